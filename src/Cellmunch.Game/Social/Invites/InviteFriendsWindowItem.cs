using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Invites;

/// <summary>One of the friends about to be invited.</summary>
public sealed class InviteFriendsWindowItem : View
{
    private Portrait _avatar = null!;
    private Label _name = null!;

    public SocialManager.FriendInfo UserInfo { get; private set; }

    /// <summary>Whether the slot holds a friend. An empty one takes no room.</summary>
    public bool UserSeted => Root.IsActive;

    public void Reset()
    {
        (UserInfo, _name.Text) = (default, "");
        _avatar.Clear();
        Root.SetActive(false);
    }

    public void SetupAvatar(SocialManager.FriendInfo friend)
    {
        UserInfo = friend;
        _name.Text = friend._userName;
        _avatar.LoadImage(friend._userAvatar);
        Root.SetActive(true);
    }

    protected override Widget Layout() => Ui.Card().Sized(174, 228).Add(
        _avatar = new Portrait(146).Dock(Anchor.Top, 0, 14),
        _name = Ui.Text("", 21).Wrapped().Fill(8, 164, 8, 6));
}
