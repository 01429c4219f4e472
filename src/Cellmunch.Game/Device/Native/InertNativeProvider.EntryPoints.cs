/*
 * Declares the C-style functions through which an iOS provider can reach native code, visible to
 * derived classes within this assembly. No entry point is named, so the runtime looks for an
 * export with exactly the C# method's name, and a rename here breaks the link. The library is
 * looked up at the first call, so the declarations alone do not need it to be present.
 */
using System.Runtime.InteropServices;

namespace Cellmunch.Game.Device.Native;

// What the iOS native part exports. No build links it in yet, so a call would fail.
public abstract partial class InertNativeProvider
{
    private const string Library = "GameInterface";

    [DllImport(Library)] private protected static extern void _Recieve_HideSplashScreens();
    /// <summary>
    /// The runtime copies a returned string and then frees the native buffer, so the export must
    /// hand over memory it has allocated, not a literal or a buffer it keeps.
    /// </summary>
    [DllImport(Library)] private protected static extern string _Recieve_AESDecode(string text);
    [DllImport(Library)] private protected static extern string _Recieve_AESEncode(string text);
    /// <summary>
    /// By default a bool crosses as a four-byte integer with nonzero as true, and the export has to
    /// return that width.
    /// </summary>
    [DllImport(Library)] private protected static extern bool _Recieve_IsOnline();
    [DllImport(Library)] private protected static extern void _Recieve_WhatsAppShare(string description);
    [DllImport(Library)] private protected static extern void _Recieve_VkPostWall(string message, string attachment, int friends);
    [DllImport(Library)] private protected static extern bool _Recieve_VkIsAuth();
    [DllImport(Library)] private protected static extern void _Recieve_VkLogin();
    [DllImport(Library)] private protected static extern void _Recieve_VkJoinGroup(string id);
    [DllImport(Library)] private protected static extern void _Recieve_VkExit();
    [DllImport(Library)] private protected static extern void _Recieve_VkCheckMemberGroup(string id);
    [DllImport(Library)] private protected static extern void _Recieve_VkLikeItem(string id, string type, string owner);
    [DllImport(Library)] private protected static extern void _Recieve_VkRepostItem(string id);
    [DllImport(Library)] private protected static extern void _Recieve_VKGetFriendsList();
    [DllImport(Library)]
    private protected static extern void _Recieve_VKInviteFriends(
        string userId, string wallText, string wallAttachment, string messageText, string messageAttachment,
        int wallFriends, int messageFriends);
    [DllImport(Library)] private protected static extern void _Recieve_VkSendRequest(string friend, string text, string action);
    [DllImport(Library)] private protected static extern void _Recieve_VkGetRequestFriends(string type);
    [DllImport(Library)] private protected static extern void _Recieve_ShowMarketPage();
    [DllImport(Library)]
    private protected static extern bool _Recieve_LocalNotification(
        string id, string title, string text, string time, bool important);
    [DllImport(Library)] private protected static extern void _Recieve_NotificationRegister();
    [DllImport(Library)] private protected static extern bool _Recieve_IsNotificationRegistered();
    /// <summary>
    /// A null file arrives as a null pointer.
    /// </summary>
    [DllImport(Library)]
    private protected static extern void _NATIVE_Email(string mail, string title, string message, string? file1, string? file2);
    [DllImport(Library)] private protected static extern void _NATIVE_SaveICloudId(string id);
    [DllImport(Library)] private protected static extern void _NATIVE_GetICloudId();
    /// <summary>
    /// This has no counterpart in INativeManagerProvider, just as vkAppInstalledFromCatalog and
    /// GetInstallReferral have no export here.
    /// </summary>
    [DllImport(Library)] private protected static extern string _NATIVE_DeviceId();
}
