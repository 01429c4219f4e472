/*
 * Shows the debug start panel on entry and applies its choices on exit. The Run button only asks
 * for InitAppState; it is Exit that sets the lobby address and clears the caches.
 */
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Flow.DebugStart;

/// <summary>Debug builds stop here first, so that a developer can pick a server and wipe local data.</summary>
public sealed class EditorPreloaderFSMState : BaseFSMState
{
    [Inject] private readonly AppConfigManager appConfigManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    private DebugStartPanel panel = null!;

    public override void Enter(ChangeStateArgs? args)
    {
        panel = new DebugStartPanel(() => fsm.ChangeState(GlobalFSMStates.InitAppState));
        UIRoot.Current.Add(View.Embed(panel).Named("EditorPreloaderFSMStateProvider"));
    }

    public override void Exit()
    {
        panel.Owner.Destroy();

        var app = App.Current;
        var config = appConfigManager.internalConfig;
        // Without a configured development address the choice of "Dev" changes nothing, and
        // lobbyServerURL keeps its value.
        if (panel.UsesDevServer && app.State<ClientSettings>().DevelopmentServerUrl is { Length: > 0 } mobileDevServerURL)
            config.lobbyServerURL = mobileDevServerURL;
        config.LangOverride = panel.Language;
        if (panel.DevicePreset is { } preset)
        {
            Log.Warning($"Setup deviceId {preset}");
            config.OverridedDeviceID = preset;
        }
        Log.Warning($"Connect to lobby:{config.lobbyServerURL}");

        if (panel.ClearBundles)
            app.Host.Bundles.Clear();
        // This also removes the device id that DeviceIdManager keeps in the same settings, so its
        // next lookup there finds none.
        if (panel.ClearPrefs)
            app.Host.Settings.DeleteAll();
    }
}
