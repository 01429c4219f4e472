/*
 * Stands in where NativeManager has no native code to call, so that the game can run the same
 * paths on the editor and iOS. Requests end here without a message, and queries return constants.
 * The iOS class differs in one point: it answers the request for a cloud id.
 */
namespace Cellmunch.Game.Device.Native;

/// <summary>A platform without a native part: it does nothing and gives fixed answers.</summary>
public abstract partial class InertNativeProvider : Component, INativeManagerProvider
{
    public void Init() { }
    public void SendNativeSideAppInited() { }
    public string? GetAESDecode(string text) => null;
    public string? GetAESEncode(string text) => null;

    /// <summary>With nobody to ask, the game tries the line itself.</summary>
    public bool GetIsOnline() => true;

    public void WhatsAppShare(string description) => Log.Info("Whazzup : " + description);
    public void VKPostWall(string message, string attachment, int friends) { }
    public bool VKIsAuthed() => false;
    /// <summary>
    /// No message follows, so after ten seconds without a dialog NativeManager reports the login as
    /// an error; VKPostWall ends the same way.
    /// </summary>
    public void VKLogin() { }
    public void vkJoinGroup(string id) { }
    public void vkExit() { }
    public void vkCheckMemberGroup(string id) { }
    public void vkLikeItem(string id, string type, string owner) { }
    public void vkRepostItem(string id) { }
    public void vkGetFriendsList() { }
    public void vkInviteFriends(
        string userId, string wallText, string wallAttachment, string messageText, string messageAttachment,
        int wallFriends, int messageFriends)
    { }
    public bool vkAppInstalledFromCatalog() => false;
    public void vkSendRequest(string friend, string text, string action) { }
    public void vkGetRequestFriends(string type) { }
    public void ShowMarketPage() { }
    public void SheduleLocalNotification(string id, string title, string text, string time, bool important) { }
    public void NotificationRegister() { }
    public bool IsNotificationRegistered() => false;
    public void HandleOpenSupportEmail(string mail, string title, string message, string? file1, string? file2) { }
    public void SaveICloudID(string id) { }
    public virtual void RequestICloudID() { }
    public string GetInstallReferral() => "";
}

public sealed class EditorNativeProvider : InertNativeProvider;

/// <summary>
/// The call-back held by NativeManager runs from iCloudIdRecieved, so even a request that finds
/// nothing has to reach that method. If the owner has no NativeManager, the answer is dropped.
/// </summary>
public sealed class IosNativeProvider : InertNativeProvider
{
    // Start-up waits for this answer; an empty one says that the cloud holds no id.
    public override void RequestICloudID() => App.Post(() => Owner.GetComponent<NativeManager>()?.iCloudIdRecieved(""));
}
