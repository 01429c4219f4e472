namespace Cellmunch.Game.Social.Invites;

// UNFINISHED: the window.
public sealed partial class InviteFriendsWindow
{
    public enum InviteType { forMass, forCoins }
}
