/*
 * Signs in, battles, drops the room socket and cuts two answers short inside a secret, then
 * restarts, so that the credentials pass through normal play, failures and saved data. The secrets
 * are collected while the game that holds them still runs, and the logs of both runs are joined.
 * The data files are read only after the host and the server have stopped.
 */
using System.Text;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Scenarios.Endurance;

public sealed class SecrecyTests : Scenario
{
    private const string PushToken = "push-token-0123456789";

    // Whatever the server logs is an error, and so fails a scenario by itself.
    [Fact]
    public void After_signing_in_and_battling_no_log_and_no_plain_file_holds_a_secret()
    {
        var game = Lobby().SignIn();
        game.Native.Send("NotificationTokenRecieved", PushToken);
        game.ToBattle();
        var (profile, roomKey) = (game.Get<PlayerProfile>(), game.Battle.startBattleParams!.key);
        string[] credentials = [game.Models.serverKey!, roomKey, profile.GetVKToken(), profile.GetVKSecret()];
        game.RoomSocket.Drop();
        game.WaitUntil(() => game.Wire.Sockets.Count == 2);
        game.StopBattle().BackToLobby();

        // An answer that ends in the middle of a secret is logged as well.
        foreach (var (path, secret) in ((string, string)[])[("sync", "serverKey"), ("api/start", "key")])
            game.Wire.Break(path, NetworkFault.Rewrite(text => text[..(text.IndexOf($"\"{secret}\"") + secret.Length + 20)]));
        game.Arrange(_ => { }).Press("playButton");
        game.Run(2);
        game.ExpectError("SyncServerRequest responce FAILED");
        game.ExpectError("StartBattleRequest responce FAILED");
        game.ForgiveErrors("RecieveRoomConfigFromServerTask");
        game.ForgiveErrors("socket");
        game.ForgiveErrors("WebSocket error");

        var cipher = game.Host.App.State<ClientSettings>();
        var log = string.Join('\n', game.Log);
        game.Restart().ToLobby();
        log += string.Join('\n', game.Log);
        // The token outlives the restart, so it was saved somewhere, and the search of the files
        // below has something to look for.
        Assert.Equal(credentials[2], game.Get<PlayerProfile>().GetVKToken());
        game.Host.Dispose();
        game.StopServer();

        // Latin1 turns each byte into one character, so binary files can be searched like text.
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(game.DataFolder, path), path => File.ReadAllText(path, Encoding.Latin1));
        Assert.Contains("BattleLoaded", files["0_CellmunchLog"]);
        foreach (var secret in credentials.Concat([cipher.CipherKey, cipher.CipherPrefix, PushToken]))
        {
            // Twelve characters also catch a secret that was cut: the shortened answers keep 16 of
            // its characters when the JSON has no spaces.
            var telltale = secret[..12];
            Assert.DoesNotContain(telltale, log);
            Assert.Empty(files.Where(file => file.Value.Contains(telltale)).Select(file => file.Key));
        }
    }
}
