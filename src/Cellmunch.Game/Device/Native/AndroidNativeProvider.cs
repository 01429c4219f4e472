/*
 * Forwards the game's requests to a native class that is opened by its configured name. Init must
 * run first: it injects the configuration, reads the name from it and keeps the opened class for
 * Call, through which the requests pass. Answers given at once are cast to the expected type, with
 * a fallback if the cast yields null. The other answers reach NativeManager as messages.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Device.Native;

/// <summary>Calls the native part's class by method name. Without the class, calls are dropped and queries fall back.</summary>
public sealed class AndroidNativeProvider : Component, INativeManagerProvider
{
    [Inject] private readonly AppConfigManager configManager = null!;

    private INativeClass? androidNativeClass;

    public void Init()
    {
        // Has to come before the next line, which reads the injected configManager.
        ApplicationManager.InjectTo(this);
        // A second Init keeps a class that is already open, and tries again if the last attempt
        // gave null.
        androidNativeClass ??= App.Host.Services.Native.OpenClass(configManager.internalConfig.gameInterfaceName);
        if (androidNativeClass is null)
            Log.Error("Android NATIVE INIT androidNativeClass fail");
    }

    /// <summary>
    /// The method is found by this string, so the spelling is part of the contract with the native
    /// class and must change on both sides together.
    /// </summary>
    public void SendNativeSideAppInited() => Call("Recieve_HideSplashScreens");

    public string GetAESDecode(string text) => Call("Recieve_AESDecode", text) as string ?? "";

    public string GetAESEncode(string text) => Call("Recieve_AESEncode", text) as string ?? "";

    /// <summary>
    /// Null, from a missing class or an answer that is not a bool, counts as online.
    /// </summary>
    public bool GetIsOnline() => Call("Recieve_IsOnline") as bool? ?? true;

    public void WhatsAppShare(string description)
    {
        Log.Info("Whazzup : " + description);
        Call("Recieve_WhatsAppShare", description);
    }

    public void VKPostWall(string message, string attachment, int friends) =>
        Call("Recieve_VkPostWall", message, attachment, friends);

    /// <summary>
    /// Falls back to true, unlike InertNativeProvider, which answers false.
    /// </summary>
    public bool VKIsAuthed() => Call("Recieve_VkIsAuth") as bool? ?? true;

    public void VKLogin() => Call("Recieve_VkLogin");

    public void vkJoinGroup(string id) => Call("Recieve_VkJoinGroup", id);

    public void vkExit() => Call("Recieve_VkExit");

    public void vkCheckMemberGroup(string id) => Call("Recieve_VkCheckMemberGroup", id);

    public void vkLikeItem(string id, string type, string owner) => Call("Recieve_VkLikeItem", id, type, owner);

    public void vkRepostItem(string id) => Call("Recieve_VkRepostItem", id);

    public void vkGetFriendsList() => Call("Recieve_VKGetFriendsList");

    public void vkInviteFriends(
        string userId, string wallText, string wallAttachment, string messageText, string messageAttachment,
        int wallFriends, int messageFriends) =>
        Call(
            "Recieve_VKInviteFriends", userId, wallText, wallAttachment,
            messageText, messageAttachment, wallFriends, messageFriends);

    /// <summary>
    /// Here a missing answer means false, since null is not true.
    /// </summary>
    public bool vkAppInstalledFromCatalog() => Call("Recieve_VKAppInstalledFromCalatalog") is true;

    public void vkSendRequest(string friend, string text, string action) => Call("Recieve_VkSendRequest", friend, text, action);

    public void vkGetRequestFriends(string type) => Call("Recieve_VkGetRequestFriends", type);

    public void ShowMarketPage() => Call("Recieve_ShowMarketPage");

    public void SheduleLocalNotification(string id, string title, string text, string time, bool important) =>
        Call("Recieve_LocalNotification", id, title, text, time, important);

    public void NotificationRegister() { }

    public bool IsNotificationRegistered() => true;

    public void HandleOpenSupportEmail(string mail, string title, string message, string? file1, string? file2)
    {
        // Call would drop the request in silence; this check leaves an error in the log instead.
        if (androidNativeClass is null)
        {
            Log.Error("!!!androidNativeClass NULL");
            return;
        }
        Log.Info("Call NATIVE_Email");
        Call("NATIVE_Email", mail, title, message, file1, file2);
    }

    public void SaveICloudID(string id) { }

    public void RequestICloudID() { }

    public string GetInstallReferral() => Call("NATIVE_InstallRefferer") as string ?? "";

    /// <summary>
    /// Gives null both when the class is not open and when the method itself returns null, so
    /// callers cannot tell the two apart.
    /// </summary>
    private object? Call(string method, params object?[] arguments) => androidNativeClass?.Call(method, arguments);
}
