/*
 * Puts the player's avatar, hat and tie together from three pictures. Hat and tie are read once
 * per showing, so after a change of either the widget has to be shown again. The avatar is bound
 * through Follow and is loaded from each new id that it reports.
 */
namespace Cellmunch.Game.Lobby.Inventory;

/// <summary>The player's cell in its avatar, hat and tie. It is 256 units across; scale it for another size.</summary>
public sealed class CellPortrait : BaseWidget
{
    private Picture avatarImage = null!, hatTexture = null!, tieTexture = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        var (hat, hats) = (playerModelManager.hatsModel, definitionsManager.hatsDefinitions);
        var (tie, ties) = (playerModelManager.tiesModel, definitionsManager.tiesDefinitions);
        var avatars = definitionsManager.avatarsDefinition.avatars;
        // Going without a hat has its own picture. A worn id that is missing from the table gives
        // null instead of an exception, and the tie below works the same way.
        hatTexture.Load(hat.IsInHat() ? hats.hats.GetValueOrDefault(hat.wearedHatId)?.image : hats.noHatIcon);
        tieTexture.Load(tie.IsInTie ? ties.ties.GetValueOrDefault(tie.wearedTieId)?.imageURL : ties.noTieIcon);
        Follow(
            playerModelManager.skinPacksModel.curAvatarId,
            id => avatarImage.Load(avatars.GetValueOrDefault(id.NewValue)?.GetAvatarUrlByDevice()));
    }

    protected override Widget Layout() => new Widget().Sized(256).Add(
        avatarImage = new Picture(256),
        hatTexture = new Picture(150, 131).At(34, 158).Rotated(-12),
        tieTexture = new Picture(96).At(0, -126));
}
