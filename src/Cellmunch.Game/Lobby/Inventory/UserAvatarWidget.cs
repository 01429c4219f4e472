namespace Cellmunch.Game.Lobby.Inventory;

public sealed record UserAvatarWidgetArgs(string avatarId) : BaseWidgetShowArgs;

/// <summary>A player's avatar in a list row; it fills whatever size its root is given.</summary>
public sealed class UserAvatarWidget : BaseWidget
{
    private Picture avatarTex = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        if (!CheckWidgetArgsType<UserAvatarWidgetArgs>(args, printError: true))
            return;
        var avatar = definitionsManager.avatarsDefinition.avatars.GetValueOrDefault(((UserAvatarWidgetArgs)args!).avatarId);
        avatarTex.Load(avatar?.GetAvatarUrlByDevice());
    }

    protected override void OnHide() => avatarTex.Clear();

    protected override Widget Layout() => avatarTex = new Picture(48);
}
