/*
 * Fills one row of the player rating and opens that player's card when it is pressed. Layout
 * builds both figures, fame and experience, and OnShow activates the one that fits the sort it is
 * given. The avatar is a widget of its own, shown and hidden along with the row.
 */
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.PlayerInfo;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Ratings;

public sealed record RatingRowItemPlayerWidgetArgs(
    int index, PlayersRatingItemModel playerModel, PlayersRatingSortingType sortingType) : RatingRowItemWidgetArgs(index);

/// <summary>A player in the rating; it opens their card.</summary>
public sealed class RatingRowItemUser : RatingRowItem
{
    private Button userInfoButton = null!;
    private Label labelPlayerFame = null!, labelPlayerExp = null!;
    private Widget divFame = null!, divExp = null!, divVip = null!;
    private UserAvatarWidget avatarWidget = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        if (!CheckWidgetArgsType<RatingRowItemPlayerWidgetArgs>(args, printError: true))
            return;
        // The index is dropped: the place comes from player.pos, which already counts from 1.
        var (_, player, sort) = (RatingRowItemPlayerWidgetArgs)args!;
        SubscribeToEvent(
            userInfoButton, () => uiManager.ShowPopup<UserInformationWindow>(new UserInformationWindowOpenArgs(player.userId)));

        var name = player.nickname.Length > 0 ? player.nickname : $"User {player.userId} ";
        SetupPlace(player.pos, $"{name}[{player.level}]");
        divVip.SetActive(player.isVip);
        divFame.SetActive(sort == PlayersRatingSortingType.Fame);
        // Level and experience share this figure and its icon; the label below holds the level
        // under the level sort and the experience otherwise.
        divExp.SetActive(sort is PlayersRatingSortingType.Level or PlayersRatingSortingType.Exp);
        labelPlayerFame.Text = DecimalText.Of(player.fame);
        labelPlayerExp.Text = DecimalText.Of(sort == PlayersRatingSortingType.Level ? player.level : player.exp);
        avatarWidget.Show(new UserAvatarWidgetArgs(player.avatar));
    }

    /// <summary>
    /// The base class only deactivates the row's root, so the avatar shown by OnShow has to be
    /// hidden here.
    /// </summary>
    protected override void OnHide()
    {
        base.OnHide();
        avatarWidget.Hide();
    }

    protected override Widget Layout() => userInfoButton = Line(
        Embed(out avatarWidget).Add(divVip = Ui.Icon("icon_crown", 30).Pin(Anchor.TopRight, 4, 6).Rotated(-26)),
        440,
        divFame = Figure("clan_fame", out labelPlayerFame, 110),
        divExp = Figure("icon_exp", out labelPlayerExp, 110));
}
