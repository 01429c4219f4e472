/*
 * Gives the game one component for native features and hides which platform provider does the
 * work. The provider is created once, at first use or in OnStart, and sits on the same owner as
 * this component. Requests go down through it; answers come back through the MessageReceived
 * event, to which the component listens from OnWake until OnDestroy. Init must still be called,
 * since creating the provider does not initialize it.
 */
using Cellmunch.Engine.Device;

namespace Cellmunch.Game.Device.Native;

/// <summary>The game's one way to the device's native part. Of each kind of request it holds the last call-back.</summary>
public sealed partial class NativeManager : Component
{
    private Action? _callbackICloudId;
    /// <summary>
    /// Stays empty until a message brings an id, and an empty answer does not erase it.
    /// </summary>
    private string _iCloudId = "";

    // Also made on first use, since start-up may get here in the very frame that created the bridge.
    private INativeManagerProvider platformNativeProvider => field ??= CreateProvider();

    private bool IsEditor => App.Host.Device.Platform == Platform.Editor;

    public void Init() => platformNativeProvider.Init();

    public void UnInit() { }

    public void SendNativeSideAppInited() => platformNativeProvider.SendNativeSideAppInited();

    public string? GetAESDecode(string text) => platformNativeProvider.GetAESDecode(text);

    public string? GetAESEncode(string text) => platformNativeProvider.GetAESEncode(text);

    public bool GetIsOnline() => platformNativeProvider.GetIsOnline();

    public void WhatsAppShare(string description) => platformNativeProvider.WhatsAppShare(description);

    public void ShowMarketPage() => platformNativeProvider.ShowMarketPage();

    /// <param name="time">When the reminder is due, in Unix seconds.</param>
    public void SheduleLocalNotification(string id, string title, string text, string time, bool important) =>
        platformNativeProvider.SheduleLocalNotification(id, title, text, time, important);

    public void NotificationRegister() => platformNativeProvider.NotificationRegister();

    public bool IsNotificationRegistered() => platformNativeProvider.IsNotificationRegistered();

    public void HandleOpenSupportEmail(string mail, string title, string message, string? file1, string? file2) =>
        platformNativeProvider.HandleOpenSupportEmail(mail, title, message, file1, file2);

    public string GetInstallReferral() => platformNativeProvider.GetInstallReferral();

    public string GetICloudID() => _iCloudId;

    public void SaveICloudID(string id)
    {
        Log.Info("SaveIcloudId " + id);
        platformNativeProvider.SaveICloudID(id);
    }

    public void RequestICloudID(Action? callback)
    {
        // Stored before the request, because on the editor the answer comes inside this very call.
        _callbackICloudId = callback;
        if (IsEditor)
            iCloudIdRecieved("");
        else
            platformNativeProvider.RequestICloudID();
    }

    /// <summary>
    /// Reading the property is enough to create the provider; the value itself is not needed.
    /// </summary>
    protected override void OnStart() => _ = platformNativeProvider;

    /// <summary>
    /// Paired with OnDestroy: without the removal there, the service would go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnWake() => App.Host.Services.Native.MessageReceived += Receive;

    protected override void OnDestroy() => App.Host.Services.Native.MessageReceived -= Receive;

    private INativeManagerProvider CreateProvider()
    {
        if (IsEditor)
            return Owner.AddComponent<EditorNativeProvider>();
        // Reached once, with the creation of a device provider; the editor has returned above and
        // keeps its own screen setting.
        App.Host.KeepScreenAwake = true;
        // Whatever is neither the editor nor iOS gets the Android provider.
        return App.Host.Device.Platform == Platform.Ios
            ? Owner.AddComponent<IosNativeProvider>()
            : Owner.AddComponent<AndroidNativeProvider>();
    }
}
