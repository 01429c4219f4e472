/*
 * Keeps the configured VK share texts and builds the final wording from them. SetupTexts copies
 * the configuration into six VKShareInfo entries, and the static properties hand those entries out
 * by name. The entries live in a Texts dictionary held in the running app's state, and each is
 * created empty on first use, so a property can be read before SetupTexts has run; its CanShare is
 * then false and its texts are empty.
 */
using System.Text.Json.Nodes;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Sharing;

// The texts belong to the running app and not to the component, so that they can be configured before it exists.
public sealed partial class VKShareMng
{
    public enum ShareType { wallpost, message }

    /// <summary>
    /// The property's own name is its key in Texts. The type is the nested VKShareInfo, which
    /// inside this class hides the namespace's class of the same name.
    /// </summary>
    public static VKShareInfo vk_friendsInviteWnd_wall => Texts.Of(nameof(vk_friendsInviteWnd_wall));
    public static VKShareInfo vk_friendsInviteWnd_msg => Texts.Of(nameof(vk_friendsInviteWnd_msg));
    public static VKShareInfo vk_mass400Wnd_wall => Texts.Of(nameof(vk_mass400Wnd_wall));
    public static VKShareInfo vk_mass400Wnd_msg => Texts.Of(nameof(vk_mass400Wnd_msg));
    public static VKShareInfo vk_coins2xWnd_wall => Texts.Of(nameof(vk_coins2xWnd_wall));
    public static VKShareInfo vk_resultsWnd_wall => Texts.Of(nameof(vk_resultsWnd_wall));

    /// <summary>An invitation's message says the same as its wall post.</summary>
    public static void SetupTexts(VkPlatformShareConfigData? vk)
    {
        // Where vk, a window or its wallpost is null, Setup returns early and that entry keeps the
        // texts it had.
        vk_friendsInviteWnd_wall.Setup(ShareType.wallpost, vk?.friendsInviteWnd?.wallpost);
        vk_friendsInviteWnd_msg.Setup(ShareType.message, vk?.friendsInviteWnd?.wallpost);
        vk_mass400Wnd_wall.Setup(ShareType.wallpost, vk?.mass400Wnd?.wallpost);
        vk_mass400Wnd_msg.Setup(ShareType.message, vk?.mass400Wnd?.wallpost);
        vk_coins2xWnd_wall.Setup(ShareType.wallpost, vk?.coins2xWnd?.wallpost);
        vk_resultsWnd_wall.Setup(ShareType.wallpost, vk?.resultsWnd?.wallpost);
    }

    /// <summary>One configured share text with its attachment. Both kinds of share keep the same things.</summary>
    public sealed class VKShareInfo
    {
        private string _message = "";
        private string _attach = "";
        private int _friends;

        public void Setup(ShareType shareType, WallPostConfigData? wallPostData)
        {
            if (wallPostData is null)
                return;
            _message = Utils.DecodeUTF(wallPostData.message);
            _attach = Utils.DecodeUTF(wallPostData.attachment);
            _friends = wallPostData.friends;
        }

        /// <summary>
        /// A missing message or attachment becomes an empty string, which makes CanShare false. The
        /// friends number is read as a double and cut towards zero, so 2.9 gives 2.
        /// </summary>
        public void Setup(ShareType shareType, JsonObject data) => Setup(shareType, new WallPostConfigData
        {
            message = (string?)data["message"] ?? "",
            attachment = (string?)data["attachment"] ?? "",
            friends = (int)((double?)data["friends"] ?? 0),
        });

        public bool CanShare() => _message.Length > 0 && _attach.Length > 0;

        public int GetFriends() => _friends;

        /// <summary>Without a friend's name the placeholders become markers that the native side fills.</summary>
        public (string Text, string Attachment) GetShareTexts(string? userName)
        {
            // A message "{name} {vkid}" becomes "#fr #id" without a name; for the name "Ann" it
            // becomes "Ann" followed by the player's own VK id, not the friend's.
            var id = userName is null ? "#id" : ApplicationManager.Resolve<PlayerProfile>().GetVKUserId();
            return CanShare() ? (_message.Replace("{name}", userName ?? "#fr").Replace("{vkid}", id), _attach) : ("", "");
        }
    }

    private sealed class Texts : Dictionary<string, VKShareInfo>
    {
        public static VKShareInfo Of(string name)
        {
            // The new entry is stored as it is returned, so later reads of the same name get the
            // same object and see what Setup put into it.
            var texts = App.Current.State<Texts>();
            return texts.GetValueOrDefault(name) ?? (texts[name] = new());
        }
    }
}
