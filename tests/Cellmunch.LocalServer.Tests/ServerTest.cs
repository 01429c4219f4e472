/*
 * Starts a server on a temporary data folder, with a manual clock and a seeded Random, and logs
 * one player in before the test body runs. Options are built once in the constructor and reused by
 * Restart, so data, cipher and clock outlive the host. Derived tests reach the server through Host
 * and the player through Me.
 */
using System.Collections.Concurrent;
using Cellmunch.LocalServer.Content;

namespace Cellmunch.LocalServer.Tests;

/// <summary>Gives each test a server of its own, on real sockets and the real tables, and a player logged in to it.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("cellmunch-server-");
    private readonly ConcurrentQueue<string> errors = new();

    protected ServerTest() => Options = new LocalServerOptions
    {
        DataFolder = data.FullName,
        Cipher = RequestCipher.CreateRandom(),
        Time = Clock,
        Random = new Random(1),
        LogError = errors.Enqueue,
    };

    protected ManualClock Clock { get; } = new();

    protected LocalServerOptions Options { get; }

    protected LocalServerHost Host { get; private set; } = null!;

    protected LobbyClient Me { get; private set; } = null!;

    protected Tables Tables => Host.Server.Tables;

    public virtual async ValueTask InitializeAsync()
    {
        Host = await LocalServerHost.StartAsync(Options);
        Me = await LogIn("my-device");
    }

    public virtual async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        data.Delete(recursive: true);
        // Checked after the host has stopped, so that errors logged while shutting down fail the
        // test too.
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    protected async Task<LobbyClient> LogIn(string deviceId, params (string, object)[] fields)
    {
        // The address is looked up when needed, not stored, since Restart replaces Host.
        var client = new LobbyClient(() => Host.BaseUrl, Options.Cipher, deviceId);
        await client.LogIn(fields);
        return client;
    }

    protected async Task Restart()
    {
        await Host.DisposeAsync();
        Host = await LocalServerHost.StartAsync(Options);
    }
}
