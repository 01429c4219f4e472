/*
 * Starts a local server for each test and brings the client to the state after a login. The
 * constructor points the client at the server, arranges the player and sends the three start-up
 * requests; derived tests then use Succeed, Coins and Server.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Flow.Config;
using Cellmunch.LocalServer;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Game.Tests.Backend.Contracts;

/// <summary>The client's requests against the local server, over real sockets: the two share no code.</summary>
public abstract class ContractTest : WiredGameTest
{
    protected ContractTest()
    {
        var settings = Host.App.State<ClientSettings>();
        // The server takes the client's cipher, so that each can read the other, and the same
        // clock. The fixed seed makes its random choices repeatable.
        Server = LocalServerHost.Start(new()
        {
            DataFolder = Path.Combine(DataFolder, "server"),
            Cipher = new(settings.CipherKey, settings.CipherPrefix),
            Time = Clock,
            Random = new Random(1),
        });
        settings.LobbyUrl = Server.BaseUrl;
        // Arranged before the login, so that the login answer already carries these amounts.
        Server.Arrange(player => player.Level(10).Coins(10_000).Currency("shell", 100).Currency("pearl", 100));

        Succeed(done => Api.getLastAppVersionsRequest.RequestLastAppVersions(done));
        Succeed(Api.getConfigsServerRequest.GetConfigsRequest);
        Succeed(done => Api.loginRequest.RequestLoginInfo(done));
    }

    protected LocalServerHost Server { get; }

    protected int Coins => Models.currencyesModel.coins.Value;

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Fails with the last three log messages if the request fails, and also if it logged an error
    /// despite succeeding.
    /// </summary>
    protected void Succeed(Action<Action<ServerRequestArgs>> send)
    {
        Assert.True(Send(send).isSuccess, string.Join('\n', Host.LogEntries.TakeLast(3).Select(entry => entry.Message)));
        Assert.Empty(Errors);
    }

    // Some answers patch a few models; the whole state that follows must agree with the patches.
    protected void CheckNowAndAfterSync(Action check)
    {
        check();
        Succeed(done => Api.syncServerRequest.SyncServer(done));
        check();
    }
}
