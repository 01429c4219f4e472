using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Core.Utilities;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Battle;

public sealed class ConnectionTests : Scenario
{
    private const string ConnectionLost = "[inGameNotify_connectionLost_Desc]";

    [Theory]
    [InlineData("at the start")]
    [InlineData("mid-battle")]
    public void A_room_host_that_never_answers_is_given_up_after_ten_attempts_in_thirty_seconds(string when)
    {
        var game = Lobby(player: player => player.Named("Marble").With(it => it.Experience = 2000));
        if (when == "mid-battle")
            game.ToBattle();
        game.Wire.Break("ws://", NetworkFault.Stall);

        var start = game.Host.App.Time.Elapsed;
        if (when == "mid-battle")
            game.RoomSocket.Drop();
        else
            game.Tap("playButton");
        game.WaitUntil(() => game.Sees(when == "mid-battle" ? ConnectionLost : SomethingWrong), 40);

        Assert.InRange(game.Host.App.Time.Elapsed - start, 29.5, 31);
        Assert.Equal(9, game.Log.Count(line => line.StartsWith("Reconnect ", StringComparison.Ordinal)));
        Assert.Equal(0, game.Wire.Sockets.Count(socket => socket.IsOpen));
        game.BackToLobby();
        ExpectLostLine(game);
        game.ForgiveErrors("Connection to room FAILED");
    }

    [Fact]
    public void After_each_loss_the_client_logs_in_again_and_the_battle_goes_on()
    {
        var game = Lobby().ToBattle();
        game.Room.Calm();
        game.Room.Feed(100);

        // More losses than there are attempts: each success gives them all back.
        for (var loss = 0; loss < 11; loss++)
        {
            // A close that gives no reason is a loss like any other.
            var lost = game.RoomSocket;
            switch (loss % 3)
            {
                case 0: lost.Drop(); break;
                case 1: lost.HangUp(); break;
                default: game.Room.DropConnections(); break;
            }
            game.WaitUntil(() => game.RoomSocket != lost && game.RoomSocket.ReceivedCount > 3, 5);
            Assert.Equal([255, 0], game.RoomSocket.Sent.Take(2).Select(message => (int)message[0]));
        }

        Assert.True(game.IsPlaying);
        Assert.InRange(Assert.Single(game.OwnCells).Model.Mass, 100, 400);
        ExpectLostLine(game);
    }

    [Fact]
    public void A_player_who_died_while_the_line_was_down_gets_the_results()
    {
        var game = Lobby().ToBattle();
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
        int NoticesAfterDelay(int milliseconds)
        {
            for (var i = 0; i < 10; i++)
                connection.currentDelay = milliseconds;
            game.Run(0.5);
            return game.Log.Count(line => line == "ShowPopup InGameNotificationWindow");
        }

        Assert.Equal((0, false), (NoticesAfterDelay(165), connection.usePrediction));
        Assert.Equal((0, true), (NoticesAfterDelay(600), connection.usePrediction));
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

    private static void ExpectLostLine(GameDriver game)
    {
        game.ExpectError("WebSocket error");
        game.ForgiveErrors("Try send to disconnect socket");
    }
}
