/*
 * Moves bullets, finds what they strike and lets the holder of a ray drain mass from others. Shoot
 * puts a bullet into the arena, FlyBullets then advances it tick by tick, and Hit turns a strike
 * into the effect of the booster that the bullet carries. Rays have no body: FireRay works out
 * afresh on each call whom they touch.
 */
namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>Bullets and rays. They hurt, but never kill: only being eaten does.</summary>
internal static class Weapons
{
    private const float BulletMass = 9;

    /// <summary>In world units a tick.</summary>
    private const float BulletSpeed = 48;

    private const float FlightSeconds = 1.1f;
    private const float TrapSeconds = 20;

    public static void Shoot(this Arena arena, Contender player, Booster booster)
    {
        var cell = player.Largest;
        var heading = Splitting.Aim(cell);
        arena.Add(new Bullet(player, booster, heading, arena.Tick)
        {
            Mass = BulletMass,
            Position = cell.Position + heading * cell.Radius,
        });
    }

    public static void FlyBullets(this Arena arena)
    {
        foreach (var bullet in arena.Bullets)
        {
            var age = arena.Tick - bullet.FiredAt;
            var next = bullet.Position + bullet.Heading * BulletSpeed;
            // Once false, IsFlying stays false: a bullet lands when it is over 22 ticks old, or
            // sooner if its next step would leave the arena, and keeps its last position.
            bullet.IsFlying &= age <= Ticks.In(FlightSeconds) && arena.Confine(next) == next;
            if (bullet.IsFlying)
                bullet.Position = next;

            var struck = arena.Cells.Find(cell =>
                !cell.IsGone && cell.Owner != bullet.Shooter && cell.DistanceTo(bullet) < cell.Radius + bullet.Radius);
            // A victim that cannot be hurt feels nothing, yet it still uses up the bullet below.
            if (struck is { Owner.CanBeHurt: true })
                arena.Hit(struck, bullet.Booster);

            // A landed thorn shot stays as a trap until its age reaches 400 ticks; other bullets
            // go as soon as they stop.
            var liesInWait = bullet.Booster.Effect == BoosterEffect.ThornShot && age < Ticks.In(TrapSeconds);
            if (struck is not null || !(bullet.IsFlying || liesInWait))
                arena.Remove(bullet);
        }
    }

    /// <summary>The client draws a ray from the rim of each of the player's cells, so each of them drains.</summary>
    public static void FireRay(this Arena arena, Contender player)
    {
        if (player.Active(BoosterEffect.Ray) is not { } ray)
            return;
        foreach (var cell in player.Cells)
        {
            var from = cell.Position + player.Heading * cell.Radius;
            var to = from + player.Heading * ray.RayLength;
            foreach (var victim in arena.Cells)
            {
                if (victim.IsGone || victim.Owner == player || !victim.Owner.CanBeHurt)
                    continue;
                if (Geometry.DistanceToSegment(victim.Position, from, to) > victim.Radius)
                    continue;
                // At power 0.2 a cell of mass 100 loses 100 * 0.2 * 0.05 = 1 in a tick. The second
                // bound stops the drain at MinMass; it is zero or negative for a cell already that
                // small, which is then left alone.
                var drained = MathF.Min(victim.Mass * ray.Power * Ticks.Seconds, victim.Mass - arena.Rules.MinMass);
                if (drained > 0)
                    (victim.Mass, cell.Mass) = (victim.Mass - drained, cell.Mass + drained);
            }
        }
    }

    private static void Hit(this Arena arena, Cell cell, Booster shot)
    {
        switch (shot.Effect)
        {
            case BoosterEffect.IceShot:
                var frozen = arena.BoosterFor(BoosterEffect.Frozen);
                arena.Apply(cell.Owner, frozen with { Power = shot.Power, Duration = shot.Duration });
                break;
            case BoosterEffect.AcidShot: arena.Spill(cell, shot.Power); break;
            case BoosterEffect.ThornShot: arena.Burst(cell); break;
        }
    }
}
