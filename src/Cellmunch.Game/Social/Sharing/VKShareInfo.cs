using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Sharing;

/// <summary>One configured share text with its attachment.</summary>
public sealed class VKShareInfo
{
    private string _message = "";
    private string _attach = "";
    private int _friends;

    public void Setup(WallPostConfigData? wallPostData)
    {
        if (wallPostData is null) return;
        _message = Utils.DecodeUTF(wallPostData.message);
        _attach = Utils.DecodeUTF(wallPostData.attachment);
        _friends = wallPostData.friends;
    }

    public bool CanShare() => _message.Length > 0 && _attach.Length > 0;

    public int GetFriends() => _friends;

    /// <summary>Without a friend's name the placeholders become markers that the native side fills.</summary>
    public (string Text, string Attachment) GetShareTexts(string? userName, string ownVkId) => CanShare()
        ? (_message.Replace("{name}", userName ?? "#fr").Replace("{vkid}", userName is null ? "#id" : ownVkId), _attach)
        : ("", "");
}
