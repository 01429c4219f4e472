/*
 * Shows one randomly drawn avatar, drawn anew on each showing and cleared on hiding.
 */
namespace Cellmunch.Game.Lobby.PlayerInfo;

/// <summary>A passer-by with a random avatar, to keep the player's cell company.</summary>
public sealed class UserInformationWindowFriendsItem : BaseWidget
{
    private const int MaxDraws = 10;

    private Picture userAvatar = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        var avatars = definitionsManager.avatarsDefinition.avatars.Values.ToArray();
        if (avatars.Length == 0)
            return;
        // The query is lazy, so drawing stops at the first avatar that is not hidden; after ten
        // hidden draws avatars[0] is taken, whatever its own flag.
        var drawn = Enumerable.Range(0, MaxDraws).Select(_ => avatars[App.Host.Random.Next(avatars.Length)]);
        userAvatar.Load(drawn.FirstOrDefault(avatar => !avatar.isHidden, avatars[0]).imageURL);
    }

    protected override void OnHide() => userAvatar.Clear();

    protected override Widget Layout() => userAvatar = new Picture(64);
}
