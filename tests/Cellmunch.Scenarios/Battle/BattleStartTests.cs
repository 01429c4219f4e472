/*
 * Follows a battle's start from the play button in the lobby to the player's first cell, and the
 * ways it can go astray. A test sets up a lobby with a chosen player, bends the server's room
 * list, the network or the profile, presses play, and then looks at the window, the room socket or
 * the cells that result. Changes to the room list and the wire must come before the press, since
 * the start reads them. Most tests use Veteran as the player, so that neither a missing name nor
 * the tutorial gets in the way.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Battle.Rooms;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Tutorial;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.UI.SystemWindows;

namespace Cellmunch.Scenarios.Battle;

public sealed class BattleStartTests : Scenario
{
    /// <summary>
    /// All four troubles end in the same notice, so the logged error is what shows that the start
    /// failed at the intended stage: choosing a room, getting its settings, getting the key or
    /// opening the socket.
    /// </summary>
    [Theory]
    [InlineData("no rooms", "room == null")]
    [InlineData("unknown room", "RecieveRoomConfigFromServerTask answer FAIL")]
    [InlineData("no key", "answer room key FAIL")]
    [InlineData("no socket", "Connection to room FAILED room:ws://")]
    public void A_start_that_fails_returns_to_the_lobby_with_a_notice(string trouble, string error)
    {
        var game = Lobby(player: Veteran);
        var rooms = game.Models.serverRoomsModel.rooms;
        switch (trouble)
        {
            case "no rooms": rooms.Clear(); break;
            case "unknown room": rooms[0].id = "999"; break;
            // The request itself succeeds here; the answer merely lacks the room key.
            case "no key": game.Wire.Break("api/start", NetworkFault.Answer("""{"success":1}""")); break;
            case "no socket": game.Wire.Break("ws://", NetworkFault.Refuse); break;
        }

        game.Tap("playButton");

        // The limit is long because a refused socket is tried again for about half a minute before
        // the client gives up.
        game.WaitForText(SomethingWrong, 40);
        game.WaitFor<StartGameWindow>();
        Assert.True(game.CanPress("playButton"));
        // The expected error is named before the rest are forgiven, so a start that failed for
        // some other reason still fails the test.
        game.ExpectError(error);
        game.ForgiveErrors();
    }

    [Fact]
    public void A_device_that_is_offline_at_play_hears_so_and_stays_in_the_lobby()
    {
        var game = Lobby(player: Veteran);
        game.Native.Answer("Recieve_IsOnline", _ => false);

        game.Tap("playButton");

        game.WaitForText(NoInternet);
        game.WaitFor<StartGameWindow>();
        // The count of zero shows that the start was stopped on the device, before any request
        // reached the server.
        Assert.Equal((GlobalFSMStates.LobbyState, 0), (game.State, game.Sent("api/start")));
        Assert.False(game.IsShown<LoadingWindow>());
    }

    /// <summary>
    /// The big start of 200 needs both VIP and the setting, and either alone leaves the usual 25.
    /// The grant gives 400 without them.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 25)]
    [InlineData(true, false, false, 25)]
    [InlineData(true, true, false, 200)]
    [InlineData(false, false, true, 400)]
    public void The_starting_mass_follows_vip_the_setting_and_the_grant(bool vip, bool setting, bool grant, int mass)
    {
        var game = Lobby(player: player => player.Player.VipForever = vip);
        var profile = game.Get<PlayerProfile>();
        (profile.StartWithBigMass, profile.CanStartWithMass400) = (setting, grant);

        // The range leaves room for small changes of mass before the look: 200 passes from 195 to
        // 215. The expected masses are at least 175 apart, so one case can't pass for another.
        Assert.InRange(game.ToBattle().OwnCells.Sum(cell => cell.Model.Mass), mass - 5, mass + 15);
    }

    /// <summary>
    /// Time and experience must both fit: 170 s is too early, 181 s is past the three minutes, and
    /// 2000 experience rules the tutorial out at any time.
    /// </summary>
    [Theory]
    [InlineData(0, 170, false)]
    [InlineData(0, 181, true)]
    [InlineData(2000, 181, false)]
    public void The_tutorial_comes_first_for_a_player_of_level_one_after_three_minutes(int experience, int seconds, bool shown)
    {
        var game = Lobby(player: player => player.Named("Marble").With(it => it.Experience = experience));
        game.Skip(TimeSpan.FromSeconds(seconds));

        game.Press("playButton");
        game.Run(1);

        Assert.Equal((shown, !shown), (game.IsShown<TutorialWindow>(), game.IsPlaying));
        // A cell must come in every case, with no further press even where the tutorial was shown.
        game.WaitForOwnCell();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_room_list_groups_rooms_by_city_and_starts_a_battle_in_the_chosen_one(string language)
    {
        var game = Lobby(language, Veteran).ToBattle().StopBattle().BackToLobby();
        // The first battle is played only to leave an open socket behind, which choosing another
        // room must close.
        var (firstSocket, rooms) = (game.RoomSocket, game.Models.serverRoomsModel.rooms);
        var chosen = rooms[^1];
        // Appended at the end with the city of the first room, so that two rooms of one city stand
        // apart in the list.
        rooms.Add(new ServerRoomModel { id = "49", level = -1, playersCount = 3, geoCity = rooms[0].geoCity });

        game.Press("selectRoomButton");
        game.WaitFor<ChooseServerRoomWindow>();
        game.Snap("choose_server_room_window");
        var rows = game.Views<ServerRoomSelectWindowItem>();
        string[] Shown(Index row) =>
            [.. rows[row].Owner.Tree().OfType<Label>().Where(label => label.IsActiveInScene).Select(label => label.Text)];
        Assert.Equal(7 + 4, rows.Count);
        Assert.Equal([rooms[0].geoCity], Shown(0));
        // Headings are rows too, and one is made where the city changes, so the first room's city
        // is named again here. The added room is the last row, and the room chosen above is
        // therefore the third from the end.
        Assert.Equal([rooms[0].geoCity], Shown(^2));
        Assert.Contains($"{game.Translate("[room_name_2]")} 2 [DEV] (3)", Shown(^1));

        game.Press("[chooseRoom_play]", within: rows[^3]);
        game.WaitForOwnCell();
        Assert.Equal(chosen.address, game.RoomSocket.Url);
        Assert.False(firstSocket.IsOpen);
    }

    [Fact]
    public void A_room_that_moved_since_the_list_came_is_reached_where_the_start_answer_says()
    {
        var game = Lobby(player: Veteran);
        var rooms = game.Models.serverRoomsModel.rooms;
        // ToList copies the addresses now. A lazy Select would read them after the loop below has
        // overwritten them.
        var addresses = rooms.Select(room => room.address).ToList();
        foreach (var room in rooms)
            room.address = "ws://127.0.0.1:9/gone";
        game.Wire.Break("/gone", NetworkFault.Refuse);

        game.Tap("playButton");
        game.WaitForOwnCell();

        Assert.Contains(game.RoomSocket.Url, addresses);
        // The client must write the new address into the room it already knows; the unchanged
        // count below shows that it adds no second entry.
        Assert.Equal(game.RoomSocket.Url, Assert.Single(rooms, room => room.id == game.Battle.battleRoomId).address);
        Assert.Equal(addresses.Count, rooms.Count);
    }

    [Fact]
    public void A_second_battle_shows_no_leaderboard_of_the_first_and_sends_no_split_or_eject_pressed_after_it()
    {
        var game = Lobby(player: Veteran).ToBattle();
        game.Room.Calm();
        game.WaitUntil(() => game.Battle.leadersBoardModel.Value.leaders.Count > 0, what: "the leaderboard");
        game.StopBattle();
        // The keys for split and eject are pressed after the battle has stopped, when there is
        // nothing left to act on. They must not wait for the next battle.
        game.Host.PressKeys(Key.Space, Key.LeftShift);
        game.BackToLobby();

        // The room, still on the line, says nothing until the battle screen is up.
        var (room, sentBefore) = (game.RoomSocket, game.RoomSocket.Sent.Count);
        room.IsHeld = true;
        game.Tap("playButton");
        game.WaitUntil(() => game.Views<LeaderboardBattleWindowPart>().Count > 0, what: "the battle screen");
        game.Run(1);
        Assert.Empty(game.TextsIn(game.Views<LeaderboardBattleWindowPart>()[0].Owner));
        Assert.Equal((0, ""), (game.Battle.leadersBoardModel.Value.heroPlace, game.Battle.leadersBoardModel.Value.HeroName));

        room.IsHeld = false;
        game.WaitForOwnCell().Run(1);
        // The patterns match messages of a single byte: 11 is split and 15 is eject.
        Assert.DoesNotContain(room.Sent.Skip(sentBefore), message => message is [0x11] or [0x15]);
    }

    /// <summary>Has a name and is past the tutorial, so that nothing stands between Play and the start.</summary>
    private static void Veteran(LocalServer.Staging.PlayerSetup player) =>
        player.Named("Marble").With(it => it.Experience = 2000);
}
