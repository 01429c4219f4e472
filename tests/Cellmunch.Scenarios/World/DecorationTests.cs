/*
 * Checks what is drawn on and around cells, bonuses, bullets and food: opacity, clothes, labels,
 * booster icons, overlays, smiles and colours. Each test sends the arena a changed description of
 * an object, then reads its visual back through the factory. Visuals are pooled, so several tests
 * remove an object and create another to see that nothing of the first life shows on the second.
 * Rival is the shared starting point, and tests vary it by copying.
 */
using System.Numerics;
using Cellmunch.Engine;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Skins;
using Cellmunch.Game.World.Visuals;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Scenarios.World;

public sealed class DecorationTests : ArenaScenario
{
    private const byte Invisibility = 3;
    private const byte Magnet = 8;
    private const byte IceShot = 20;
    private const byte Ray = 25;
    private const byte Shield = 27;
    private const byte Frozen = 29;

    /// <summary>
    /// Tests derive their rivals with a with-expression, which leaves this shared value as it is.
    /// Sending it plain therefore means a visible rival with none of the extras a test had added.
    /// </summary>
    private static readonly StagedCell Rival = new(2, new(1200, 1000), 60);

    [Fact]
    public void Nothing_reveals_an_invisible_rival_or_brightens_an_invisible_own_cell()
    {
        Stage();
        var own = new StagedCell(1, new(1000, 1000), 50) { Boosters = [Invisibility] };
        var rival = Rival with { Boosters = [Invisibility] };
        // Each change is applied to the base cell, not to the result of the one before, so the
        // third entry ends the invulnerability of the second. Blinking and a new look both set how
        // a cell is drawn, and neither may override invisibility.
        Func<StagedCell, StagedCell>[] changes =
        [
            cell => cell, cell => cell with { Invulnerable = true }, cell => cell,
            cell => cell with { Size = 90, Avatar = 3, Color = 4 },
        ];
        Arena.Own(1);

        foreach (var change in changes)
        {
            Arena.Send(Update.Cell(change(own)).Cell(change(rival)));
            // The step stands in the loop's iterator, so the first check sees the state right
            // after the update and the others each see one frame later. A flash of a single frame
            // would fail.
            for (var frame = 0; frame < 12; frame++, Arena.Step())
                Assert.Equal((0.3f, 0), (VisualOf(1).Opacity, VisualOf(2).Opacity));
        }

        Arena.Send(Update.Cell(Rival));
        Assert.Equal(1, VisualOf(2).Opacity);
    }

    /// <summary>
    /// The rival is seen, hidden and seen again, so the test covers both the hiding and the return.
    /// Its ray, the auto-aim, the quest aim and the quest arrow must go with it, since any of them
    /// would give away its place.
    /// </summary>
    [Fact]
    public void An_invisible_rival_shows_nothing_and_draws_no_aim_until_it_is_seen_again()
    {
        StageWithOwnCell(size: 80);
        Game.Models.autoAimModel.Update(true);
        Game.Battle.playerMicrobeDirection = Vector2.UnitX;
        var rival = Rival with { Position = new(1300, 1000), Emotion = 3, Boosters = [Ray] };
        Arena.Send(Update.Cell(rival)).Run(1);
        Game.Battle.battleQuestsModel.UpdateTargetInfo(1300, 1000, "2");
        // The rectangle spans 100000 units each way from the origin, so a false Reaches means that
        // nothing is drawn, not that the thing lies outside the view.
        var (visual, aim, everywhere) = (VisualOf(2), Factory._autoAimBehaviour!, new Rect(-1e5f, -1e5f, 2e5f, 2e5f));
        var aimedMove = ClientCommand.Move(rival.Position);

        foreach (var (boosters, seen) in new (byte[], bool)[] { ([Ray], true), ([Invisibility, Ray], false), ([Ray], true) })
        {
            Arena.Send(Update.Cell(rival with { Boosters = boosters })).Run(0.5);
            // Marks where this round's messages begin, so that an aimed move from an earlier round
            // is not found again.
            var sentBefore = Game.RoomSocket.Sent.Count;
            Game.Host.PressKeys(Key.Space);
            Arena.Run(1);

            bool[] drawn =
            [
                visual.Reaches(everywhere), visual.Ray.boosterRayScript!.Owner.IsActiveInScene, aim.Reaches(everywhere),
                Factory._questAimBehaviour!.Reaches(everywhere), Game.Find<Image>("_questDirectionArrow").Any(),
            ];
            Assert.All(drawn, shown => Assert.Equal(seen, shown));
            Game.Snap(seen ? "arena-rival_seen" : "arena-rival_invisible");
            // The smile's sprite stays set even while the rival is invisible: it is hidden by not
            // being drawn, not by being cleared.
            Assert.NotNull(visual.Smile.Sprite);
            var sent = Game.RoomSocket.Sent.Skip(sentBefore).ToList();
            // The split goes out in each round, but the move towards the rival's exact position
            // goes with it just while the rival is seen.
            Assert.Equal(seen, sent.Exists(message => message.SequenceEqual(aimedMove)));
            Assert.Contains(sent, message => message.SequenceEqual(ClientCommand.Split()));
        }
    }

    [Fact]
    public void An_invulnerable_cell_blinks_until_it_is_told_to_stop()
    {
        Stage();
        Arena.Send(Update.Cell(Rival with { Invulnerable = true }));
        // The chained Selects are lazy and run element by element, so each opacity is read right
        // after its own step. ToList forces all three before the next update is sent.
        var opacities = Enumerable.Range(0, 3).Select(_ => Arena.Step(2, 0.16)).Select(_ => VisualOf(2).Opacity).ToList();
        Arena.Send(Update.Cell(Rival));

        // The third sample is dim, so the final 1 shows that ending invulnerability restores full
        // opacity rather than freezing the blink where it was.
        Assert.Equal([0.3f, 1, 0.3f, 1], [.. opacities, VisualOf(2).Opacity]);
    }

    [Fact]
    public void A_cell_wears_what_its_owner_has_and_passes_none_of_it_to_its_next_life()
    {
        Stage();
        var dressed =
            Rival with { Name = "Quill", Vip = true, Hat = 1, Tie = 1, Emotion = 3, Boosters = [Magnet, IceShot, Ray, Shield] };
        Arena.Send(Update.Cell(dressed with { Rotation = 90, NameLocked = true })).Run(1);
        var visual = VisualOf(2);

        Assert.Equal(("Quill [7]", Color.Bytes(255, 104, 249), true),
            (visual.Labels.Title, visual.Labels.TitleColor, visual.Labels.ShowsLock));
        Assert.All(Pictures(visual), Assert.NotNull);
        // Four boosters give three icons, centred on the cell at -1, 0 and 1.
        Assert.Equal([-1, 0, 1], visual.Boosters.Icons.Select(icon => icon.X));
        var laser = visual.Ray.boosterRayScript!;
        // At rotation 90 the beam runs along +Y: X stays at 1200 and the far end lies at 1000 + 61
        // + 240 = 1301.
        AssertNear(new(1200, 1000 + 61 + 240), laser.Owner.ToScene(new(laser.Length, 0)));

        Arena.Send(Update.Remove(2)).Send(Update.Mass(3, 500, 500)).Run(1);
        // Proves that the pool handed out the same visual. Without this the null checks below
        // could pass on a fresh one.
        Assert.Same(visual, VisualOf(3));
        Assert.All(Pictures(visual), Assert.Null);
        Assert.Equal(("", 0), (visual.Labels.Title, visual.Boosters.Icons.Count));
    }

    [Fact]
    public void A_cell_that_turns_out_to_be_the_players_own_drops_its_booster_row()
    {
        Stage();
        Arena.Send(Update.Cell(Rival with { Boosters = [Magnet, IceShot, Ray, Shield] })).Run(1);
        Assert.Equal(3, VisualOf(2).Boosters.Icons.Count);

        // Ownership arrives after the cell is already shown with its icons, so the row has to be
        // cleared on that news and not just left out at creation.
        Arena.Own(2).Run(1);

        Assert.Empty(VisualOf(2).Boosters.Icons);
    }

    [Fact]
    public void Pictures_that_arrive_late_do_not_land_on_the_next_life()
    {
        Stage();
        Arena.Send(Update.Cell(Rival with { Hat = 2, Tie = 2, Boosters = [Ray, Shield] }).Bonus(8, 1, 1, Magnet));
        // No Run separates this from the update before, so a picture still loading for cell 2 or
        // bonus 8 can finish only after its owner has gone.
        Arena.Send(Update.Remove(2).Remove(8));
        // Created without any data, so bonus 9 has no picture of its own and becomes visible only
        // if one meant for bonus 8 lands on it.
        var next = Factory.CreateBonus(9);
        Arena.Send(Update.Cell(Rival with { Id = 3 })).Run(2);

        Assert.All(Pictures(VisualOf(3)), Assert.Null);
        Assert.False(((VisualBonus)next.Model.Visual).IsVisible);
    }

    [Fact]
    public void An_overlay_follows_the_booster_and_a_smile_lasts_five_seconds()
    {
        Stage();
        Arena.Send(Update.Cell(Rival with { Boosters = [Shield], Emotion = 2 })).Run(1);
        var shield = VisualOf(2).Overlay;

        Arena.Send(Update.Cell(Rival with { Boosters = [Frozen] })).Run(1);
        // The first overlay's texture is read after the switch. Each booster therefore needs an
        // overlay object of its own, as one object with a swapped texture would compare equal to
        // itself.
        Assert.NotSame(shield!.mainTexture!.Texture, VisualOf(2).Overlay!.mainTexture!.Texture);

        // The smile was sent 1 + 1 + 2.7 = 4.7 seconds ago and still shows. Another 0.4 makes 5.1
        // and it is gone. The later updates carry no emotion and do not cut it short.
        Arena.Send(Update.Cell(Rival)).Run(2.7);
        Assert.Null(VisualOf(2).Overlay);
        Assert.NotNull(VisualOf(2).Smile.Sprite);
        Arena.Run(0.4);
        Assert.Null(VisualOf(2).Smile.Sprite);
    }

    [Fact]
    public void A_bullet_loops_its_frames_and_starts_its_next_life_stopped()
    {
        Stage();
        Arena.Send(Update.Bullet(9, 500, 500, IceShot, radians: -MathF.PI / 2)).Run(1);
        var visual = (VisualBullet)Factory.GetBullet(9)!.Model.Visual;

        // Nothing has stepped yet: the 24 frames run when Distinct counts them in the next line.
        // Enumerating this twice would step the arena twice.
        var frames = Enumerable.Range(0, 24).Select(_ => Arena.Step()).Select(_ => visual.FlyingFrame!.Texture);
        Assert.Equal(4, frames.Distinct().Count());
        // An angle of -90 degrees in the update turns the bullet's own X axis to +Y in the scene,
        // so the two count angles in opposite directions.
        AssertNear(new(500, 501), visual.Owner.ToScene(Vector2.UnitX));

        Arena.Send(Update.Remove(9)).Send(Update.Bullet(10, 500, 500, IceShot, moving: false));
        Assert.Same(visual, Factory.GetBullet(10)!.Model.Visual);
        Assert.False(visual._isMoving);
    }

    [Fact]
    public void Unknown_avatars_hats_and_ties_give_a_plain_cell_and_equal_avatars_share_a_material()
    {
        Stage();
        Arena.Send(Update.Cell(Rival with { Avatar = 250, Hat = 250, Tie = 250, Boosters = [250] })).Run(1);
        var skins = MicrobeSkinManager.Instance;

        Assert.All(Pictures(VisualOf(2)), Assert.Null);
        Assert.Same(skins.MicrobeMaterial, skins.GetPlayerMaterial(250));
        Assert.Same(skins.GetPlayerMaterial(3), skins.GetPlayerMaterial(3));
    }

    [Fact]
    public void Food_takes_its_colour_from_its_place_and_every_place_has_one()
    {
        Stage();
        (int X, int Y)[] places = [(10, 20), (20, 10), (0, 0), (-300, -20), (-32768, -32768), (32767, 32767), (1, 2), (2, 5)];
        // The Update property makes a new WorldUpdate at each read, so the chain has to be kept in
        // a local.
        var update = Update;
        foreach (var (place, id) in places.Select((place, i) => (place, i + 1)))
            update = update.Food(id, place.X, place.Y);
        Arena.Send(update).Run(1);

        var foods = places.Select((_, i) => (VisualSprite)Factory.GetFood((uint)i + 1)!.Model.Visual).ToList();
        // The places include negative ones down to -32768. In C# a remainder takes the sign of the
        // dividend, so a plain one could give an index below 0 there.
        Assert.All(foods, food => Assert.InRange(food.GetColorIndex(), 0, 6));
        Assert.Equal(foods[0].Color, foods[1].Color);
        Assert.InRange(foods.Select(food => food.Color).Distinct().Count(), 4, 7);
    }

    [Fact]
    public void Booster_listeners_hear_of_changes_only()
    {
        Stage();
        Arena.Send(Update.Cell(Rival));
        var heard = new List<string>();
        Factory.GetMicrobe(2)!.OnChangeBonuses += boosters => heard.Add(string.Join(",", boosters.Select(booster => booster.Id)));

        foreach (var boosters in (byte[][])[[], [Magnet], [Magnet], [Shield], [Shield, Magnet], []])
            Arena.Send(Update.Cell(Rival with { Boosters = boosters }));

        // Six updates give four calls: the first empty list and the repeated Magnet change
        // nothing. The ids come in the order in which they were sent.
        Assert.Equal(["8", "27", "27,8", ""], heard);
    }

    /// <summary>
    /// All of these are null on a bare cell. Labels and booster icons are not among them and need
    /// their own checks.
    /// </summary>
    private static object?[] Pictures(VisualCircle visual) =>
        [visual.Wear.Hat.Sprite, visual.Wear.Tie.Sprite, visual.Smile.Sprite, visual.Overlay, visual.Ray.boosterRayScript];
}
