/*
 * Plays battles from lobby to lobby through the driver, with a local room and server behind it,
 * and checks what the player sees, earns and keeps. A test sets up a player with Lobby, enters
 * with ToBattle, acts through buttons, keys, drags or the room, and leaves by dying or by
 * StopBattle followed by BackToLobby. Most state lives in the driver that each test creates for
 * itself; the class shares just the booster id, MassOf and Graze. Waits run on game time, so
 * assertions come after Run, Settle or WaitUntil where an effect needs time.
 */
using System.Numerics;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Tutorial;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Battle;

public sealed class WholeBattleTests : Scenario
{
    private const string Shield = "27";

    [Fact]
    public void Two_battles_in_a_row_bring_their_rewards_to_the_lobby_once()
    {
        // Two shields are owned and one pocket holds them, so using one must leave 1 both in the
        // battle display and, later, on the server.
        var game = Lobby(player: player => player.Boosters(Shield, 2).Pockets(Shield, null));
        var (coins, experience) = (game.Coins, game.Models.userInfoModel.userExperience.Value);

        game.ToBattle().Room.Calm();
        Assert.False(game.CanPress("_btnSplit") || game.CanPress("_btnEject"));
        // Splitting and ejecting are refused at the starting mass, so the cell has to grow before
        // the buttons can be tried.
        Graze(game, untilMass: 28);
        game.Room.Feed(200);
        game.Room.PlacePickup(32);
        game.Run(1);

        game.Press("_btnSplit");
        Assert.Equal(2, game.OwnCells.Count);
        // The button made two cells of one; the key splits both again, which gives four.
        game.Host.PressKeys(Key.Space);
        game.Settle();
        Assert.Equal(4, game.OwnCells.Count);
        var beforeEject = MassOf(game);
        game.Press("_btnEject");
        Assert.True(MassOf(game) < beforeEject - 10);

        game.Press("boosterButton");
        Assert.Equal(Shield, Assert.Single(game.Views<BoosterVisualItem>()).boosterId);
        Assert.Equal("1", game.Widget<Label>("_textCount").Text);

        game.Room.KillPlayer();
        // Battle rewards are read once play has ended and added to the balance from before the
        // battle. The lobby must show exactly this sum.
        game.WaitUntil(() => !game.IsPlaying);
        (coins, experience) = (coins + game.Battle.battleCoins.Value, experience + game.Battle.battleExperience.Value);
        Assert.True(game.Battle.battleCoins.Value > 0 && game.Battle.battleExperience.Value > 0);
        Assert.Empty(game.OwnCells);
        game.BackToLobby();
        Assert.Equal(coins, game.Coins);
        Assert.Equal(experience, game.Models.userInfoModel.userExperience.Value);
        Assert.True(game.Sees(coins.ToString()));
        Assert.Equal(1, game.ServerPlayer.Boosters[Shield]);

        game.ToBattle();
        // The second battle must not leave the first one's socket beside its own, and coins, cells
        // and active boosters start afresh.
        Assert.Single(game.Wire.Sockets);
        Assert.Equal((0, 1), (game.Battle.battleCoins.Value, game.OwnCells.Count));
        Assert.Empty(game.Views<BoosterVisualItem>());
        game.Room.PlacePickup(32);
        game.Settle();
        // The first reward is already part of coins, so paying it out again after this battle
        // would break the last assertion.
        coins += game.Battle.battleCoins.Value;
        game.StopBattle();
        // Leaving by choice must make the single byte 253 the last message sent to the room.
        Assert.Equal([253], game.RoomSocket.Sent[^1]);
        game.BackToLobby();
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_control_schemes_steer_with_the_mouse(bool joystick)
    {
        var game = Lobby();
        game.Get<PlayerProfile>().UseJoystick = joystick;
        game.ToBattle().Room.Calm();
        game.Room.MoveTo(new Vector2(2500));
        var middle = game.Host.App.Screen.Size / 2;

        foreach (var direction in (Vector2[])[Vector2.UnitX, -Vector2.UnitY, Vector2.Normalize(new(-1, 1))])
        {
            game.Host.Drag(middle, middle + direction * 200);
            // One second passes before measuring so that the cell has time to turn out of its
            // previous course.
            game.Run(1);
            var from = game.OwnCells[0].Model.Position;
            game.Run(1);
            var travel = game.OwnCells[0].Model.Position - from;
            // A dot product of 0.95 allows about 18 degrees of deviation; 1.01 leaves room for
            // rounding. The distance covers one second of travel.
            Assert.InRange(Vector2.Dot(Vector2.Normalize(travel), direction), 0.95, 1.01);
            Assert.InRange(travel.Length(), 100, 500);
        }
    }

    [Fact]
    public void The_stop_dialog_hides_the_display_and_closes_when_the_player_dies_behind_it()
    {
        var game = Lobby().ToBattle();
        game.Press("_stopRoundButton");
        Assert.Empty(game.Find<Button>("_btnSplit"));
        game.Press("[stopRound_no]");
        Assert.True(game.IsPlaying);
        Assert.Single(game.Find<Button>("_btnSplit"));

        // Here the dialog is open while the player dies. It has to close by itself, and the next
        // battle must not inherit the hidden display.
        game.Press("_stopRoundButton");
        game.Room.KillPlayer();
        game.WaitForClose<StopRoundWindow>(seconds: 2);
        game.BackToLobby().ToBattle();
        Assert.Single(game.Find<Button>("_btnSplit"));
    }

    /// <summary>
    /// After 35 seconds the battle is not counted and the grant for the big start remains; after 41
    /// seconds it counts once and the grant is used up.
    /// </summary>
    [Theory]
    [InlineData(35, 0, true)]
    [InlineData(41, 1, false)]
    public void Only_a_battle_of_normal_length_counts_and_uses_up_the_big_start(int seconds, int counted, bool grantLeft)
    {
        var game = Lobby();
        game.Get<PlayerProfile>().CanStartWithMass400 = true;
        game.ToBattle().Room.Calm();
        game.Run(seconds);

        game.StopBattle();

        Assert.Equal(counted, game.Models.userInfoModel.countPlayedNormalLengthBattles);
        Assert.Equal(grantLeft, game.Get<PlayerProfile>().CanStartWithMass400);
    }

    [Theory]
    [InlineData(4, "204", true)]
    [InlineData(0, "201", false)]
    public void The_quest_of_rivals_switches_auto_aim_on_and_the_lobby_then_explains_it(int battles, string quest, bool aims)
    {
        var game = Lobby(player: player => player.Named("Marble").With(it => (it.Experience, it.Battles) = (2000, battles)));
        // Auto aim is switched off beforehand, so finding it on later proves that the battle's
        // quest did it.
        game.Models.autoAimModel.Update(false);

        game.ToBattle();
        Assert.Equal([quest], game.Battle.battleQuestsModel.battleQuestsDefinitions.Keys);
        Assert.Equal(aims, game.Models.autoAimModel.isEnabled);

        // Closing stops at whichever window comes first, so the tutorial is still open to be
        // checked and then confirmed with its own button.
        game.StopBattle().CloseWindowsUntil(() => game.IsShown<TutorialAimWindow>() || game.IsShown<StartGameWindow>(), "the lobby");
        Assert.Equal(aims, game.IsShown<TutorialAimWindow>());
        if (aims)
            game.Press("[tutorial_aim_ok]");
        game.BackToLobby();
    }

    [Fact]
    public void A_failed_sync_still_ends_in_the_lobby()
    {
        var game = Lobby().ToBattle();
        // The fault is set once the battle runs, so it meets the sync that follows the stop and
        // not the way into the battle.
        game.Wire.Break("mobile/sync", NetworkFault.Refuse);

        game.StopBattle().BackToLobby();

        Assert.True(game.CanPress("playButton"));
        game.ForgiveErrors();
    }

    private static float MassOf(GameDriver game) => game.OwnCells.Sum(cell => cell.Model.Mass);

    /// <summary>Steers toward the middle of the arena with the joystick, eating what lies on the way.</summary>
    private static void Graze(GameDriver game, int untilMass)
    {
        // The direction is worked out once from the first cell, and the drag of 60 pixels holds it
        // until the summed mass reaches the goal.
        var (hand, way) = (new Vector2(400, 300), game.Battle.RoomRect.Center - game.OwnCells[0].Model.Position);
        game.Host.Drag(hand, hand + Vector2.Normalize(way) * 60);
        game.WaitUntil(() => MassOf(game) >= untilMass);
    }
}
