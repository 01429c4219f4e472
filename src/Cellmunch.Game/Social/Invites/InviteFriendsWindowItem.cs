using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Invites;

/// <summary>One of the friends about to be invited.</summary>
public sealed class InviteFriendsWindowItem : View
{
    private Portrait _avatar = null!;
    private Label _name = null!;

    public SocialManager.FriendInfo UserInfo { get; private set; }

    public void SetupAvatar(SocialManager.FriendInfo friend)
    {
        UserInfo = friend;
        _name.Text = friend._userName;
        _avatar.LoadImage(friend._userAvatar);
    }

    protected override Widget Layout() => Ui.Card().Sized(174, 228).Add(
        _avatar = new Portrait(146).Dock(Anchor.Top, 0, 14),
        _name = Ui.Text("", 21).Wrapped().Fill(8, 164, 8, 6));
}
