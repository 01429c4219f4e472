/*
 * Gives managers that need only an Init call a shared start-up task. The generic base has its
 * manager injected by type, logs and calls Init from Work, which PlainTask runs in one step. A
 * sealed subclass only names the manager type, and StartupTasks decides when it runs.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Flow.Identity;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Achievements;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>A start-up task that brings up one manager.</summary>
public abstract class InitManagerTask<TManager> : PlainTask where TManager : BaseManager
{
    [Inject] private readonly TManager manager = null!;

    protected override void Work()
    {
        // GetType gives the concrete subclass, so the log tells the tasks apart.
        Log.Info($"{GetType().Name} Execute");
        manager.Init();
    }
}

public sealed class InitPlayerProfileManager : InitManagerTask<PlayerProfile>;

public sealed class InitDeviceIdManager : InitManagerTask<DeviceIdManager>;

public sealed class InitServerApiManagerTask : InitManagerTask<ServerAPIMng>;

public sealed class InitAdsManagerTask : InitManagerTask<AdsManager>;

public sealed class InitServerRoomManager : InitManagerTask<ServerRoomConnectionManager>;

public sealed class InitGooglePlayServiceManager : InitManagerTask<GooglePlayServicesMng>;
