/*
 * Lets NativeManager treat the platforms alike: it creates one implementation and passes the
 * game's requests to it. Methods with a return value answer at once, while the void requests that
 * have an answer get it through NativeManager's message handlers.
 */
namespace Cellmunch.Game.Device.Native;

/// <summary>What the game can ask of the device's native part. Answers that take time come back as named messages.</summary>
public interface INativeManagerProvider
{
    void Init();
    void SendNativeSideAppInited();
    /// <summary>
    /// Without a native part the answer differs by provider: null from InertNativeProvider, an
    /// empty string from AndroidNativeProvider. Callers must expect both.
    /// </summary>
    string? GetAESDecode(string text);
    string? GetAESEncode(string text);
    bool GetIsOnline();
    void WhatsAppShare(string description);
    void VKPostWall(string message, string attachment, int friends);
    bool VKIsAuthed();
    void VKLogin();
    void vkJoinGroup(string id);
    void vkExit();
    void vkCheckMemberGroup(string id);
    void vkLikeItem(string id, string type, string owner);
    void vkRepostItem(string id);
    void vkGetFriendsList();
    void vkInviteFriends(
        string userId, string wallText, string wallAttachment, string messageText, string messageAttachment,
        int wallFriends, int messageFriends);
    bool vkAppInstalledFromCatalog();
    void vkSendRequest(string friend, string text, string action);
    void vkGetRequestFriends(string type);
    void ShowMarketPage();
    void SheduleLocalNotification(string id, string title, string text, string time, bool important);
    void NotificationRegister();
    bool IsNotificationRegistered();
    /// <summary>
    /// Either file may be null, and is handed on as null.
    /// </summary>
    void HandleOpenSupportEmail(string mail, string title, string message, string? file1, string? file2);
    void SaveICloudID(string id);
    void RequestICloudID();
    string GetInstallReferral();
}
