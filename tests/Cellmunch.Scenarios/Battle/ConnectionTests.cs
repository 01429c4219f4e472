/*
 * Checks how the client bears a bad line to its room: hosts that never answer, silence, drops,
 * slow frames and time spent in the background. Tests break the wire for sockets yet to be opened,
 * or mute and drop the current one, and then measure on the game's own clock when a notice comes
 * or goes. The limits work together: an attempt to open gets 9 s, ten silent seconds count as a
 * loss, and three losses within a minute end the battle. Tests that lose a line on purpose must
 * call ExpectLostLine for the warning it logs.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Core.Utilities;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Battle;

public sealed class ConnectionTests : Scenario
{
    private const string ConnectionLost = "[inGameNotify_connectionLost_Desc]";
    private const string SlowLine = "[inGameNotify_slowConnection_Desc]";

    [Theory]
    [InlineData("at the start", HeadlessHost.FrameSeconds)]
    [InlineData("mid-battle", HeadlessHost.FrameSeconds)]
    [InlineData("mid-battle", 1)] // on a device too busy for more than a frame a second
    public void A_room_host_that_never_answers_is_given_up_in_thirty_seconds(string when, double frame)
    {
        var game = Lobby(player: player => player.Named("Marble").With(it => it.Experience = 2000));
        if (when == "mid-battle")
            game.ToBattle();
        // Only sockets opened from now on stall. In the battle case the current one still works
        // until it is dropped below.
        game.Wire.Break("ws://", NetworkFault.Stall);

        // The next Play after a failed start gets all its attempts again.
        for (var round = 1; round <= (when == "mid-battle" ? 1 : 2); round++)
        {
            var start = game.Host.App.Time.Elapsed;
            if (when == "mid-battle")
                game.RoomSocket.Drop();
            else
                game.Tap("playButton");
            // The cap of 60 s keeps a client that never gives up from looping forever; the range
            // check below then fails.
            while (!game.Sees(when == "mid-battle" ? ConnectionLost : SomethingWrong) && game.Host.App.Time.Elapsed < start + 60)
                game.Host.Step(1, frame);

            // The loss, the first attempt and the notice each come a frame late.
            Assert.InRange(game.Host.App.Time.Elapsed - start, 29.5, 31 + 3 * frame);
            // Each attempt still opening is given 9 s.
            Assert.Equal(3 * round, game.Log.Count(line => line.StartsWith("Reconnect ", StringComparison.Ordinal)));
            Assert.Equal(0, game.Wire.Sockets.Count(socket => socket.IsOpen));
            game.BackToLobby();
            // The old notice must be gone first, or the next round's loop would see it at once and
            // measure no time.
            game.WaitUntil(() => !game.Sees(SomethingWrong), 10);
        }
        ExpectLostLine(game);
        game.ForgiveErrors("Connection to room FAILED");
    }

    [Theory]
    [InlineData("at the start")]
    [InlineData("mid-battle")]
    public void A_live_room_is_reached_on_a_line_whose_sockets_take_over_eight_seconds_to_open(string when)
    {
        var game = Lobby(player: player => player.Named("Marble").With(it => it.Experience = 2000));
        if (when == "mid-battle")
            game.ToBattle();
        // Six round trips of over a second each, as a secure socket takes over a poor mobile line.
        game.Wire.Break("ws://", NetworkFault.Delay(8.5));

        if (when == "mid-battle")
        {
            var lost = game.RoomSocket;
            lost.Drop();
            // A new socket alone proves little; several frames received on it show that the room
            // plays on.
            game.WaitUntil(() => game.RoomSocket != lost && game.RoomSocket.ReceivedCount > 3, 15);
            ExpectLostLine(game);
        }
        else
        {
            game.Tap("playButton");
            game.WaitForOwnCell();
        }

        Assert.True(game.IsPlaying);
        // One socket for the start, or the lost one and its replacement. A further one would mean
        // that a slow attempt was abandoned.
        Assert.Equal(when == "mid-battle" ? 2 : 1, game.Wire.Sockets.Count);
        Assert.DoesNotContain(game.Log, line => line.Contains("No answer from the room", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stay_in_the_background_while_a_room_is_being_reached_costs_the_attempt_nothing()
    {
        var game = Lobby(player: player => player.Named("Marble").With(it => it.Experience = 2000));
        // The answer comes a second after the player is back.
        game.Wire.Break("ws://", NetworkFault.Delay(11));
        game.Tap("playButton");
        game.WaitUntil(() => game.Get<ServerRoomConnectionManager>().CurrentConnectionState == ConnectionState.Connecting);

        game.Host.App.SetPaused(true);
        // One single frame of ten seconds, as the game meets it on coming back.
        game.Host.Step(1, 10);
        game.Host.App.SetPaused(false);
        game.WaitUntil(() => game.IsPlaying);

        Assert.DoesNotContain(game.Log, line => line.Contains("No answer from the room", StringComparison.Ordinal));
        Assert.Single(game.Wire.Sockets);
    }

    [Fact]
    public void A_stay_in_the_background_mid_battle_costs_the_line_nothing()
    {
        var game = Lobby().ToBattle();
        game.Room.Calm();
        game.Run(8);
        var room = game.RoomSocket;

        // Half a minute away comes back as one frame, before the room's frames held up meanwhile.
        game.Host.App.SetPaused(true);
        room.IsMuted = true;
        // Thirty seconds are three times the silence that counts as a loss, yet the same socket
        // must live on.
        game.Host.Step(1, 30);
        game.Host.App.SetPaused(false);
        room.IsMuted = false;
        game.Run(3);

        Assert.DoesNotContain(game.Log, line => line.StartsWith("WebSocket error", StringComparison.Ordinal));
        Assert.Same(room, Assert.Single(game.Wire.Sockets));
        Assert.True(room.IsOpen && game.IsPlaying);
    }

    [Theory]
    [InlineData("at the start", HeadlessHost.FrameSeconds)]
    [InlineData("mid-battle", HeadlessHost.FrameSeconds)]
    [InlineData("mid-battle", 0.5)]
    [InlineData("mid-battle", 1)]
    public void A_room_that_falls_silent_is_lost_and_given_up_when_it_stays_silent(string when, double frame)
    {
        var game = Lobby(player: player => player.Named("Marble").With(it => it.Experience = 2000));
        if (when == "mid-battle")
            game.ToBattle().RoomSocket.IsMuted = true;
        // Sockets opened from now on connect but carry nothing, so reconnecting brings no relief
        // in either case.
        game.Wire.Break("ws://", NetworkFault.Silence);
        if (when == "at the start")
        {
            game.Tap("playButton");
            game.WaitUntil(() => game.IsPlaying);
        }

        var start = game.Host.App.Time.Elapsed;
        while (!game.Sees(ConnectionLost) && game.Host.App.Time.Elapsed < start + 60)
            game.Host.Step(1, frame);

        // Silent for 10 s, then twice more after reconnecting 3 s later: three losses within a minute, at any frame rate.
        Assert.InRange(game.Host.App.Time.Elapsed - start, 35, 37.5 + 3 * frame);
        // One muted socket for each loss, so no attempt was made after the third.
        Assert.Equal(3, game.Wire.Sockets.Count(socket => socket.IsMuted));
        Assert.Empty(game.OwnCells);
        game.BackToLobby();
        ExpectLostLine(game);
    }

    /// <summary>
    /// The notice must come between earliest and latest, counted from the start of the trouble, and
    /// then stay for the lasting seconds. After a login the room gets 5 s for its first frame, in a
    /// running battle about 2 s, and a dropped line is reported almost at once.
    /// </summary>
    [Theory]
    [InlineData("no frame after the login", 5, 5.5, 3)]
    [InlineData("a frame every eight seconds", 2, 2.5, 20)]
    [InlineData("a reconnection", 0, 0.5, 7)]
    public void The_player_is_told_while_the_room_falls_behind_and_no_longer_once_frames_flow_again(
        string trouble, double earliest, double latest, int lasting)
    {
        var game = Lobby(player: player => player.Named("Marble").With(it => it.Experience = 2000));
        if (trouble == "no frame after the login")
        {
            game.Wire.Break("ws://", NetworkFault.Silence);
            game.Tap("playButton");
            game.WaitUntil(() => game.IsPlaying);
        }
        else
        {
            // A room that plays well is no slow line, past the first seconds too. No bot ends the battle meanwhile.
            game.ToBattle().Room.Calm();
            game.Run(8);
            Assert.False(game.Sees(SlowLine));
        }
        var room = game.RoomSocket;
        room.IsMuted = true;
        if (trouble == "a reconnection")
        {
            // The new socket takes 6 s to open, and then the room plays on.
            game.Wire.Break("ws://", NetworkFault.Delay(6));
            room.Drop();
        }

        var start = game.Host.App.Time.Elapsed;
        game.WaitUntil(() => game.Sees(SlowLine), latest);
        Assert.InRange(game.Host.App.Time.Elapsed - start, earliest, latest);
        // Three seconds keep the first case within the ten silent seconds that would lose the
        // line. In the second, a frame every 8 s does the same for all twenty.
        for (var (second, nextFrameAt) = (1, start + 8); second <= lasting; second++)
        {
            game.Run(1);
            // A frame or two get through, which is no flow.
            if (trouble == "a frame every eight seconds" && game.Host.App.Time.Elapsed >= nextFrameAt)
            {
                nextFrameAt += 8;
                // The room is let through only until one more frame is heard, and then muted
                // again.
                var heard = room.ReceivedCount;
                room.IsMuted = false;
                game.WaitUntil(() => room.ReceivedCount > heard, 1);
                room.IsMuted = true;
            }
            Assert.True(game.Sees(SlowLine), $"The notice went {second} s on");
        }

        if (trouble == "a reconnection")
            game.WaitUntil(() => game.RoomSocket != room, 3);
        game.RoomSocket.IsMuted = false;
        var flowing = game.Host.App.Time.Elapsed;
        game.WaitUntil(() => !game.Sees(SlowLine), 3);
        // The first frame doesn't take the notice away; frames must flow for at least a second.
        Assert.InRange(game.Host.App.Time.Elapsed - flowing, 1, 2.5);
        Assert.True(game.IsPlaying);
        if (trouble == "a reconnection")
            ExpectLostLine(game);
    }

    /// <summary>
    /// Working reconnections renew the attempts, so only the rule of three losses within a minute
    /// can end this battle.
    /// </summary>
    [Fact]
    public void A_line_that_drops_every_second_ends_the_battle_with_the_notice_though_each_reconnection_works()
    {
        var game = Lobby().ToBattle();
        var start = game.Host.App.Time.Elapsed;

        while (!game.Sees(ConnectionLost) && game.Host.App.Time.Elapsed - start < 60)
        {
            game.Run(1);
            if (game.RoomSocket.IsOpen)
                game.RoomSocket.Drop();
        }

        // Three spells of a second and two waits of 3 s make about 9 s, over three sockets.
        Assert.InRange(game.Host.App.Time.Elapsed - start, 8, 11);
        Assert.Equal(3, game.Wire.Sockets.Count);
        game.BackToLobby();
        ExpectLostLine(game);
    }

    [Fact]
    public void The_connection_rests_quiet_between_battles_and_serves_the_next_one()
    {
        var game = Lobby().ToBattle().StopBattle().BackToLobby();

        // Four times the silence that would lose the line in a battle. In the lobby it must cost
        // nothing, and the next battle uses the same socket.
        game.Run(40);
        game.ToBattle();

        Assert.Single(game.Wire.Sockets);
        Assert.True(game.RoomSocket.IsOpen);
    }

    [Fact]
    public void After_each_loss_the_client_logs_in_again_and_the_battle_goes_on()
    {
        var game = Lobby().ToBattle();
        game.Room.Calm();
        game.Room.Feed(100);

        // More losses than there are attempts: each success gives them all back. Two losses within a minute are borne.
        for (var loss = 0; loss < 11; loss++)
        {
            // With about 3 s to reconnect, losses come some 30 s apart, so the third falls about a
            // minute after the first and the battle survives.
            game.Run(27);
            // A close that gives no reason is a loss like any other.
            var lost = game.RoomSocket;
            switch (loss % 3)
            {
                case 0: lost.Drop(); break;
                case 1: lost.HangUp(); break;
                default: game.Room.DropConnections(); break;
            }
            game.WaitUntil(() => game.RoomSocket != lost && game.RoomSocket.ReceivedCount > 3, 5);
            // A new socket has to begin with the map size request (FF) and the login (00), in that
            // order.
            Assert.Equal([255, 0], game.RoomSocket.Sent.Take(2).Select(message => (int)message[0]));
        }

        Assert.True(game.IsPlaying);
        // The mass fed before the first loss is still there, so the player came back to the same
        // cell and not to a fresh start.
        Assert.InRange(Assert.Single(game.OwnCells).Model.Mass, 100, 400);
        ExpectLostLine(game);
    }

    [Fact]
    public void A_player_who_died_while_the_line_was_down_gets_the_results()
    {
        var game = Lobby().ToBattle();
        // Death comes just before the drop, so the client has to learn of it after reconnecting
        // and show the results, not the notice of a lost line.
        game.Room.KillPlayer();
        game.RoomSocket.Drop();

        game.WaitUntil(() => !game.IsPlaying, 6);

        Assert.False(game.Sees("[inGameNotify_connectionLost_Desc]"));
        game.BackToLobby();
        ExpectLostLine(game);
    }

    [Fact]
    public void A_room_that_dies_ends_in_the_lobby_with_the_notice_and_another_room_can_be_played()
    {
        var game = Lobby().ToBattle();
        game.Room.KillRoom();

        game.Run(28);
        Assert.True(game.IsPlaying);
        game.WaitUntil(() => !game.IsPlaying, 5);
        game.WaitForText("[inGameNotify_connectionLost_Desc]", 1);
        // Nine attempts fit into the half minute in which a host that never answers allows three,
        // since these fail without using up their 9 s.
        Assert.Equal(9, game.Log.Count(line => line.StartsWith("Reconnect ")));
        Assert.True(game.Get<AppConfigManager>().rateWinDisabled);

        game.BackToLobby().ToBattle();
        ExpectLostLine(game);
    }

    [Fact]
    public void A_slow_line_turns_prediction_on_and_is_reported_once_a_spell()
    {
        var game = Lobby().ToBattle();
        game.Room.Calm();
        var connection = game.Get<ServerRoomConnectionManager>();
        game.Run(5);
        // Sets the same delay ten times, so that earlier values no longer weigh on the average,
        // and returns all notices logged so far, not just the new ones.
        int NoticesAfterDelay(int milliseconds)
        {
            for (var i = 0; i < 10; i++)
                connection.currentDelay = milliseconds;
            game.Run(0.5);
            return game.Log.Count(line => line == "ShowPopup InGameNotificationWindow");
        }

        Assert.Equal((0, false), (NoticesAfterDelay(165), connection.usePrediction));
        // The tuple is evaluated from left to right, so usePrediction is read after the delay has
        // taken effect. At 600 prediction is on but no notice is due yet.
        Assert.Equal((0, true), (NoticesAfterDelay(600), connection.usePrediction));
        // 601 brings the first notice and 900 belongs to the same spell. The delay of 0 ends it,
        // so the next 601 is reported again and the total becomes 2.
        Assert.Equal([1, 1, 1, 2], new[] { 601, 900, 0, 601 }.Select(NoticesAfterDelay));
        Assert.True(game.Get<AppConfigManager>().rateWinDisabled);
        game.ExpectError("avarageDelay:");
    }

    [Fact]
    public void Server_data_older_than_the_prediction_limit_makes_the_line_slow()
    {
        var game = Lobby().ToBattle();
        game.Room.Calm();
        var connection = game.Get<ServerRoomConnectionManager>();
        game.Run(5);

        // More stamps than the ring holds; only the newest counts.
        for (var age = 12; age >= 0; age--)
            connection.activeServerTimestamp = TimeUtils.BattleClock - age * 1000;
        game.Run(0.7);
        Assert.False(connection.isMaxPredictionDelayReached);
        game.Run(0.2);
        Assert.True(connection.isMaxPredictionDelayReached);
        game.ExpectError("avarageDelay:");
    }

    // A lost line, and the battle's commands dropped meanwhile, are no error of the client's.
    private static void ExpectLostLine(GameDriver game) => game.ExpectWarning("WebSocket error");
}
