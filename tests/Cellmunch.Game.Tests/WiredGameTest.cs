using Cellmunch.Engine.Device;
using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Scene;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Core;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Flow.Identity;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Tests;

/// <summary>
/// Gives each test the game's real managers on a headless host, without running start-up: no window opens and no request
/// goes out until the test says so.
/// </summary>
public abstract class WiredGameTest : IDisposable
{
    protected const string LobbyUrl = "https://lobby.test/";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("cellmunch-game-");

    protected WiredGameTest() => Launch();

    protected SteppedClock Clock { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));
    protected HeadlessHost Host { get; private set; } = null!;
    protected string DataFolder => data.FullName;
    protected long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    protected ServerAPIMng Api => Get<ServerAPIMng>();
    protected PlayerModelManager Models => Get<PlayerModelManager>();
    protected PlayerProfile Profile => Get<PlayerProfile>();
    protected DefinitionsManager Definitions => Get<DefinitionsManager>();
    protected AppConfigManager Config => Get<AppConfigManager>();

    protected IEnumerable<string> Errors => Host.LogEntries.Where(entry => entry.IsFault).Select(entry => entry.Message);

    public virtual void Dispose()
    {
        Host.Dispose();
        data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected T Get<T>() where T : class
    {
        Host.App.MakeCurrent();
        return ApplicationManager.Resolve<T>();
    }

    /// <summary>Ends the app, if one is running, and starts it on the same data folder.</summary>
    protected void Launch(Func<DeviceInfo, DeviceInfo>? changeDevice = null)
    {
        Host?.Dispose();
        var device = new DeviceInfo { UniqueId = "device-1", Language = "en", AppVersion = "1.2.3", Name = "Test phone" };
        Host = new HeadlessHost(new HostOptions(DataFolder) { Device = changeDevice?.Invoke(device) ?? device }, Clock);
        Host.App.SetState(new ClientSettings
        {
            LobbyUrl = LobbyUrl,
            CipherKey = "000102030405060708090a0b0c0d0e0f",
            CipherPrefix = "0123456789012345",
        });

        var root = SceneObject.Create("Root", Host.App.Scene.Root).AddComponent<ApplicationManager>();
        root.Enabled = false;
        root.WireManagers();
        foreach (var manager in (BaseManager[])[Profile, Get<DeviceIdManager>(), Api, Models])
            manager.Init();
    }

    protected void Wait(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Sends a request and gives what its call-back got; fails unless that was called exactly once.</summary>
    protected T Send<T>(Action<Action<T>> send)
    {
        List<T> answers = [];
        send(answers.Add);
        Host.Step(2);
        return Assert.Single(answers);
    }

    protected ServerRequestArgs Send(Action<Action<ServerRequestArgs>> send) => Send<ServerRequestArgs>(send);

    /// <summary>From now on every request gets this text, and none reaches a server.</summary>
    protected void AnswerWith(string text, int status = 200) => Host.Wire.Faults = _ => NetworkFault.Answer(text, status);
}
