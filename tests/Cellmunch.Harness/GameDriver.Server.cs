using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;
using Cellmunch.LocalServer;
using Cellmunch.LocalServer.Accounts;
using Cellmunch.LocalServer.Players;
using Cellmunch.LocalServer.Rooms;
using Cellmunch.LocalServer.Staging;
using Cellmunch.LocalServer.Storage;

namespace Cellmunch.Harness;

/// <summary>The server's side of the game.</summary>
public sealed partial class GameDriver
{
    private LocalServerHost serverHost = null!;

    public ServerContext Server => serverHost.Server;

    /// <summary>What the client knows of the player.</summary>
    public PlayerModelManager Models => Get<PlayerModelManager>();

    /// <summary>The coins that the client believes the player has.</summary>
    public int Coins => Models.currencyesModel.coins.Value;

    /// <summary>A copy of what the server knows of the player; change it through <see cref="Arrange"/>.</summary>
    public Player ServerPlayer => Server.Store.Run(OwnPlayer);

    /// <summary>The time on both clocks, in Unix seconds.</summary>
    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The room of the battle in progress, to feed, move or kill the player or to cut the line.</summary>
    internal RoomControls Room => RoomControls.InUse(Server);

    /// <summary>Changes the logged-in player on the server and has the client fetch the result.</summary>
    public GameDriver Arrange(Action<PlayerSetup> change)
    {
        Server.Store.Run(tx => change(new(Server, tx, OwnPlayer(tx))));
        var answered = false;
        Get<ServerAPIMng>().syncServerRequest.SyncServer(_ => answered = true);
        WaitUntil(() => answered, what: "the sync's answer");
        return this;
    }

    /// <summary>How many requests of this run have gone to an address that contains the text.</summary>
    public int Sent(string text) => Wire.Requests.Count(request => request.Url.Contains(text, StringComparison.Ordinal));

    /// <summary>Takes the server off the network; its data stays.</summary>
    public void StopServer() => serverHost.Dispose();

    /// <summary>Starts a stopped server again. It keeps its port unless somebody else has taken it meanwhile.</summary>
    public void StartServer()
    {
        serverHost = LocalServerHost.Start(new()
        {
            DataFolder = Path.Combine(DataFolder, "server"),
            ContentFolder = ServerContent(),
            Cipher = cipher,
            Time = Clock,
            Random = new Random(Options.Seed),
            LogError = Collect,
        });
        Server.Get<AccountFeature>().Registered += (tx, player) =>
        {
            if (!Options.DailyAwardDue)
                (player.DailyStep, player.DailyDay) = (1, Now / TimeSpan.SecondsPerDay);
            Options.Player?.Invoke(new(Server, tx, player));
        };
    }

    /// <summary>The built content, or a copy of it whose tables the options change.</summary>
    private string ServerContent()
    {
        if (Options.ServerTables.Count == 0)
            return LocalServerOptions.BuiltContent;
        var folder = Path.Combine(DataFolder, "content");
        if (Directory.Exists(folder))
            return folder;
        foreach (var file in Directory.EnumerateFiles(LocalServerOptions.BuiltContent, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(LocalServerOptions.BuiltContent, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        foreach (var (name, json) in Options.ServerTables)
            File.WriteAllText(Path.Combine(folder, "tables", name + ".json"), json);
        return folder;
    }

    private Player OwnPlayer(Transaction tx) =>
        tx.Players.Find(Models.userInfoModel.serverUserId ?? "") ?? throw Failure("Nobody has logged in yet");
}
