/*
 * Drives the player's controls and checks where they aim and what they send: joystick, taps,
 * buttons, keys, auto-aim and the two-finger test tool. Most tests stage an arena, feed it cells
 * or queued input, let frames run, then read the move vector, the aim or the messages sent to the
 * room. Arena is null until Stage has run, so staging comes before any use of Game, Factory or
 * Click. One test goes from the lobby through two battles instead and never touches Arena.
 */
using System.Numerics;
using Cellmunch.Engine.Device;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Controls;
using Cellmunch.Game.World.Controls.TouchTest;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Scenarios.World;

public sealed class ControlsTests : ArenaScenario
{
    private static readonly Vector2 OpenWater = new(900, 450);

    private static SimplePlayerInput Input => SimplePlayerInput.Instance;

    private PlayerProfile Profile => Game.Get<PlayerProfile>();

    /// <summary>
    /// Counts over the whole life of the socket, so a test that needs a later count must subtract
    /// the earlier one.
    /// </summary>
    private int Ejects => Game.RoomSocket.Sent.Count(message => message.SequenceEqual(ClientCommand.Eject()));

    /// <summary>
    /// The reach is the cell size times a factor that changes with the number of cells. One cell of
    /// size 100 gives 100 * 0.7 * 7 = 490, so the target is (1000, 1490).
    /// </summary>
    [Fact]
    public void The_joystick_aims_ahead_of_the_cells_by_their_size_number_and_mass()
    {
        Stage();
        Game.Battle.playerMicrobeDirection = Vector2.UnitY;
        var count = 0;

        foreach (var (cells, reach) in new[] { (1, 0.7f * 7), (5, 0.8f * 10), (8, 0.8f * 7), (9, 0.8f * 14), (15, 1f * 14) })
        {
            // The count carries over between rows, so each row adds just the cells still missing:
            // 1, then 4 more, then 3, 1 and 6.
            while (count < cells)
                Arena.Own(++count).Send(Update.Cell(count, 1000, 1000, 100));
            Arena.Step(2);
            AssertNear(new(1000, 1000 + 100 * reach), Input.GetMoveVector());
        }
    }

    [Fact]
    public void A_tap_sets_a_heading_that_travels_with_the_camera_until_the_centre_is_tapped()
    {
        StageWithOwnCell();
        Profile.UseJoystick = false;
        // Here 360 pixels are 500 world units. The tap lies (260, 90) pixels off the centre, so it
        // aims about (361, 125) units ahead.
        var ahead = (OpenWater - new Vector2(640, 360)) * 500 / 360;

        Click(OpenWater, pause: 1);
        Arena.Send(Update.Cell(1, 1100, 1000, 50)).Run(1);
        AssertNear(new Vector2(1100, 1000) + ahead, Input.GetMoveVector());
        AssertNear(Input.GetMoveVector(), CameraBehaviour.Instance.tapAim.Position);

        // This point is some 14 pixels from the centre and still counts as the centre. The cell
        // then moves on to 1300 while the target stays where it was for 1100, which shows that the
        // heading no longer travels.
        Click(new(650, 370), pause: 1);
        Arena.Send(Update.Cell(1, 1300, 1000, 50)).Run(1);
        AssertNear(new Vector2(1100, 1000) + ahead, Input.GetMoveVector());
    }

    [Fact]
    public void Without_the_joystick_the_cells_keep_still_until_the_arena_is_pressed_and_controls_never_steer()
    {
        var game = Lobby();
        game.Get<PlayerProfile>().UseJoystick = false;
        var aim = CameraBehaviour.Instance.tapAim;
        Vector2 Centre()
        {
            var centre = Vector2.Zero;
            game.Room.Arrange((_, player) => centre = player.Centre);
            return centre;
        }
        void AssertStill(Vector2 start) => Assert.InRange(Vector2.Distance(start, Centre()), 0, 5);

        // The second round repeats the checks in the same game, so an aim or heading left over
        // from the first battle would fail it.
        foreach (var battle in new[] { 1, 2 })
        {
            game.ToBattle();
            game.Room.Calm();
            var start = Centre();
            game.Run(2);
            AssertStill(start);
            Assert.False(aim.IsActive);

            // Split and eject are disabled at the start, and a disabled control is still no arena.
            foreach (var control in new[] { "_btnSplit", "_btnEject" })
                game.Host.Click(game.Root.UIToScreen(game.Widget<Widget>(control).SceneRect.Center));
            game.Press("_buttonTalk");
            game.Press("_buttonTalk");
            game.Press("_stopRoundButton");
            game.Press("[stopRound_no]");
            game.Run(1);
            AssertStill(start);
            Assert.False(aim.IsActive);

            // A press well to the right of the centre, on open arena, is what finally sets the
            // cells moving, hence the check on X alone.
            game.Host.Click(new Vector2(1100, 360));
            game.Run(1);
            Assert.True(Centre().X - start.X > 50);
            Assert.True(aim.IsActive);

            game.StopBattle();
            Assert.Equal(GlobalFSMStates.BattleState, game.State);
            Assert.False(aim.IsActive);
            game.BackToLobby();
        }
    }

    /// <summary>
    /// With a pause of 0.1, Android gives three ejects for four taps, as if each tap after the
    /// first made a pair with the one before, while the Editor gives two, as for separate pairs. A
    /// pause of 0.22 is too slow to pair.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, true, true, 0.1, 3)]
    [InlineData(Platform.Android, false, true, 0.1, 3)]
    [InlineData(Platform.Editor, false, true, 0.1, 2)]
    [InlineData(Platform.Android, false, true, 0.22, 0)]
    [InlineData(Platform.Android, false, false, 0.1, 0)]
    public void Four_taps_eject_when_they_are_quick_and_the_setting_allows(
        Platform platform, bool joystick, bool allowed, double pause, int ejects)
    {
        StageWithOwnCell(options: new() { Platform = platform });
        (Profile.UseJoystick, Profile.UseEjectOnDoubleClick) = (joystick, allowed);

        for (var tap = 0; tap < 4; tap++)
            Click(OpenWater, pause);

        Assert.Equal(ejects, Ejects);
    }

    [Fact]
    public void The_buttons_need_mass_but_the_keys_always_ask()
    {
        StageWithOwnCell(size: 40);
        Input.OnEjectButtonClicked();
        Input.OnDivideButtonClicked();
        Assert.False(Input.NeedEject() || Input.NeedDivide());

        // The key is never released, yet three frames give one eject. It is sent at size 40, where
        // the button was refused.
        Game.Host.App.Input.QueueKey(Key.LeftShift, true);
        Arena.Step(3);
        Assert.Equal(1, Ejects);

        Arena.Send(Update.Cell(1, 1000, 1000, 80)).Run(1);
        Input.OnDivideButtonClicked();
        Assert.True(Input.NeedDivide());
    }

    /// <summary>
    /// The heading is +X from (1000, 1000). Cell 5 is about 29 degrees off and 500 away, so it
    /// beats the spike at 600, whereas cell 3 at 31 degrees is out of the cone though just 300
    /// away.
    /// </summary>
    [Fact]
    public void Auto_aim_takes_the_nearest_enemy_or_spike_ahead_and_lets_go_of_one_that_left()
    {
        StageWithOwnCell();
        Game.Battle.playerMicrobeDirection = Vector2.UnitX;
        Game.Models.autoAimModel.Update(true);
        var aim = Factory._autoAimBehaviour!;

        // Ejected mass, a cell 31 degrees off, and one behind.
        Arena.Send(Update.Mass(2, 1100, 1000).Cell(3, 1257, 1155, 40).Cell(4, 900, 1000, 40)).Run(0.5);
        Assert.False(aim.IsHasTarget());

        (WorldUpdate Change, Vector2 Target)[] steps =
        [
            (Update.Cell(5, 1437, 1242, 40).Spike(-6, 1600, 1000), new(1437, 1242)),
            (Update.Cell(7, 1400, 1000, 40), new(1400, 1000)),
            (Update.Spike(-8, 1384, 1112), new(1384, 1112)),
        ];
        foreach (var (change, target) in steps)
        {
            Arena.Send(change).Run(0.5);
            AssertNear(target, aim.GetDestination());
        }

        Arena.Send(Update.Remove(-8));
        Assert.False(aim.IsHasTarget());
        Game.Models.autoAimModel.Update(false);
        Arena.Run(0.5);
        Assert.False(aim.IsHasTarget());
    }

    [Fact]
    public void The_touch_tool_mirrors_the_second_emulated_finger_and_hands_out_a_resting_one_once()
    {
        Stage();
        var input = Game.Host.App.Input;
        SceneObject.Create("Touches").AddComponent<InputAdapter>();
        var seen = new List<string>();
        using var controller = new InputController
        { touchHandler = (touch, _) => seen.Add($"{touch.fingerId} {touch.phase} {touch.position.X}") };
        // Registering twice must not double the calls: a second subscription would list each phase
        // twice below.
        controller.Register();
        controller.Register();

        input.QueuePointerMove(new(100, 100));
        input.QueueKey(Key.C, true);
        Arena.Step();
        input.QueuePointerMove(new(105, 100));
        Arena.Step(4);
        input.QueueKey(Key.C, false);
        Arena.Step(2);

        // The finger starts at the pointer, then mirrors it: the pointer goes from 100 to 105, the
        // finger from 100 to 95. Several idle frames give a single Stationary.
        Assert.Equal(["1 Began 100", "1 Moved 95", "1 Stationary 95", "1 Ended 95"], seen);
    }

    /// <summary>
    /// The two frames come on top of the pause, so taps in a row lie a little further apart than
    /// the number given.
    /// </summary>
    private void Click(Vector2 point, double pause)
    {
        Game.Host.App.Input.QueuePointerMove(point);
        Game.Host.App.Input.QueuePointerButton(true);
        Game.Host.App.Input.QueuePointerButton(false);
        Arena.Step(2).Run(pause);
    }
}
