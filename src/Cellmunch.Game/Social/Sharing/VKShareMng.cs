namespace Cellmunch.Game.Social.Sharing;

// UNFINISHED: posting; until then every post fails.
public sealed class VKShareMng
{
    public static void InviteUserForDoubleCoins(Action<bool> callback) => callback(false);
}
