using System.Numerics;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Cells;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.Scenarios.Battle;

/// <summary>The client and the room have codecs of their own; here they must agree on a crowded arena.</summary>
public sealed class LiveRoomTests : Scenario
{
    [Fact]
    public void The_client_shows_every_booster_and_every_cell_where_the_room_has_them()
    {
        var game = Lobby().ToBattle();
        game.Room.Feed(150);
        game.Room.MoveTo(new Vector2(2600));
        game.Host.Drag(new Vector2(400, 300), new Vector2(440, 340));
        var boosters = new List<Booster>();
        game.Room.Arrange((arena, _) => boosters.AddRange(arena.Boosters));

        foreach (var booster in boosters)
        {
            game.Room.Arrange((arena, player) =>
            {
                arena.Apply(player, arena.BoosterFor(BoosterEffect.ExtraShield));
                arena.Apply(player, booster);
            });
            game.Run(0.2);
            AssertClientAgrees(game);
        }
    }

    [Fact]
    public void A_new_cell_blinks_while_nothing_can_eat_it_and_then_stops()
    {
        var game = Lobby().ToBattle();
        var visual = (VisualCircle)game.OwnCells[0].Model.Visual;
        List<float> Watch(double seconds)
        {
            var seen = new List<float>();
            for (var frame = 0; frame < seconds * 30; frame++)
            {
                game.Step();
                seen.Add(visual.Opacity);
            }
            return seen;
        }

        Assert.Equal([0.3f, 1], Watch(3).Distinct().Order());
        game.Run(2.5);
        Assert.Equal([1], Watch(1).Distinct());
    }

    /// <summary>Spikes and ejected mass lie still, and the room sends them only when they are new or have moved.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_still_thing_sent_once_out_of_view_past_a_crowd_shows_as_the_player_swims_up_and_meets_the_player(bool isSpike)
    {
        var game = Lobby().ToBattle();
        game.Room.Calm();
        game.Room.Feed(400);
        game.Room.MoveTo(new Vector2(1200, 2600));
        game.Run(2);
        var view = CameraBehaviour.Instance.GetViewRect();
        Body? ahead = null;
        game.Room.Arrange((arena, player) =>
        {
            Body Make(float mass) => isSpike ? new Spike { Mass = mass } : new Blob(player, arena.Tick) { Mass = mass };
            // The spikes that came back since the room was calmed could lie on the way.
            foreach (var grown in arena.Spikes.ToList())
                arena.Remove(grown);
            // Small ones behind the player, which the room keeps sending; the one ahead lies just past the screen's edge.
            for (var i = 0; i < 2100; i++)
                arena.Add(Make(1)).Position = player.Centre - new Vector2(500, 0);
            ahead = arena.Add(Make(isSpike ? arena.Rules.SpikeMass : arena.Rules.EjectedMass));
            ahead.Position = new Vector2(view.Right + 200, player.Centre.Y);
            player.IsInvulnerable = false;
        });
        int Shown() => isSpike ? game.Arena._spikeBehaviours.Count : game.Arena._microbeBehaviours.Count;
        bool IsShown() => isSpike ? game.Arena.GetSpike(ahead!.Id) is not null : game.Arena.GetMicrobe(ahead!.Id) is not null;
        game.Run(0.5);
        Assert.False(IsShown());

        var hand = new Vector2(400, 300);
        game.Host.Drag(hand, hand + new Vector2(60, 0));
        game.WaitUntil(IsShown);
        Assert.True(CameraBehaviour.Instance.GetViewRect().Inflate(ahead!.Radius).Contains(ahead.Position));
        // The crowd is still there: what lies ahead showed as it came into view, not as room was made for it.
        Assert.True(Shown() > 2100);

        var eatenBy = default(Contender);
        game.WaitUntil(() =>
        {
            game.Room.Arrange((_, _) => eatenBy = ahead.EatenBy?.Owner);
            return eatenBy is not null && (!isSpike || game.OwnCells.Count > 1);
        });
        game.Room.Arrange((_, player) => Assert.Same(player, eatenBy));
    }

    private static void AssertClientAgrees(GameDriver game) => game.Room.Arrange((arena, player) =>
    {
        bool IsNear(Body body) => !body.IsGone && Vector2.Distance(body.Position, player.Centre) < 900;
        foreach (var cell in arena.Cells.Where(IsNear))
        {
            var shown = game.Arena.GetMicrobe(cell.Id)!;
            Assert.Equal((cell.Owner.Looks.Name, cell.Owner == player), (shown.Owner!.name, shown.IsMine));
            Assert.Equal(cell.Owner.Has(BoosterEffect.Invisibility), shown.IsInvisible);
            Assert.Equal(cell.Owner.Has(BoosterEffect.Ray), shown.IsHasRay);
            Assert.Equal(cell.Radius, shown.Model.Size, 1f);
            // The client glides some three ticks behind the room, and a thrown half covers a lot in that time.
            Assert.InRange(Vector2.Distance(cell.Position, shown.Model.Position), 0, 250);
        }
        foreach (var bullet in arena.Bullets.Where(IsNear))
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(game.Arena.GetBullet(bullet.Id)!.Model.FloatIdentity));
            Assert.True(Vector2.Dot(new Vector2(cos, sin), bullet.Heading) > 0.999f);
        }
        Assert.All(arena.Spikes.Where(IsNear), spike => Assert.NotNull(game.Arena.GetSpike(spike.Id)));
    });
}
