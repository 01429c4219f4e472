/*
 * Holds the start-up tasks that do one short piece of work on a manager. Those with nothing beyond
 * Init derive from InitManagerTask and only name their manager type; the others override Work
 * themselves. PlainTask calls Work once and then yields once, so none of them waits for an answer.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Flow.Identity;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Achievements;

namespace Cellmunch.Game.Flow.Startup;

public sealed class InitPlayerProfileManager : InitManagerTask<PlayerProfile>;

public sealed class InitDeviceIdManager : InitManagerTask<DeviceIdManager>;

public sealed class InitServerApiManagerTask : InitManagerTask<ServerAPIMng>;

public sealed class InitAdsManagerTask : InitManagerTask<AdsManager>;

public sealed class InitServerRoomManager : InitManagerTask<ServerRoomConnectionManager>;

public sealed class InitGooglePlayServiceManager : InitManagerTask<GooglePlayServicesMng>;

public sealed class InitNativeManager : PlainTask
{
    [Inject] private readonly NativeManager nativeManager = null!;

    protected override void Work() => nativeManager.Init();
}

/// <summary>
/// Runs after SendLoginTask in StartupTasks, so a failed login ends start-up before the native side
/// is told that the app is ready.
/// </summary>
public sealed class SendInitToNativeSide : PlainTask
{
    [Inject] private readonly NativeManager nativeManager = null!;

    protected override void Work()
    {
        nativeManager.SendNativeSideAppInited();
        Log.Info("SendInitToNativeSide Done");
    }
}

public sealed class InitSoundManagerTask : PlainTask
{
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly SoundManager soundManager = null!;

    protected override void Work()
    {
        soundManager.Init();
        // Init comes first, then both switches are passed together from the player's profile.
        soundManager.SetAudioParams(playerProfileManager.GetSoundIsEnabled(), playerProfileManager.GetMusicIsEnabled());
    }
}
