/*
 * Draws one avatar as a button with a loading spinner, a mark for the one being worn and a lock
 * with the level it needs. Setup binds the cell to an avatar and starts the picture loading, but
 * leaves the lock, the mark and the button alone; the owner has to call UpdateState for those, and
 * again whenever the player's avatars change. A tap only passes avatarId to the callback given to
 * Setup.
 */
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Inventory.Avatars;

/// <summary>One avatar of a pack; a tap chooses it.</summary>
public sealed class AvatarInPackWidget : BaseView
{
    private Button changeAvatarButton = null!;
    private Picture texture = null!;
    private Widget loader = null!, isWearedLable = null!, needLevelGO = null!;
    private Label needLevelLable = null!;
    private Action<string>? onPressChangeAvatar;
    private int needLevel;

    public string avatarId { get; private set; } = "";

    public void Setup(string avatarId, AvatarDefinition avatar, Action<string> callback)
    {
        (this.avatarId, needLevel, onPressChangeAvatar) = (avatarId, avatar.needLevel, callback);
        needLevelLable.Text = $"{needLevel}";
        loader.SetActive(true);
        texture.Load(avatar.imageURL, _ => loader.SetActive(false));
    }

    public void UpdateState()
    {
        var skins = playerModelManager.skinPacksModel;
        // The level needed is itself enough: for needLevel 10 the lock shows at level 9 and goes
        // at 10.
        needLevelGO.SetActive(playerModelManager.userInfoModel.CurrentLevel.Number < needLevel);
        // Reads the lock set on the line before, so the order matters. Fading follows the level
        // alone, while the button follows CanWear.
        texture.Alpha = needLevelGO.IsActive ? 0.45f : 1;
        SetAvailable(skins.CanWear(avatarId));
        isWearedLable.SetActive(skins.curAvatarId.Value == avatarId);
    }

    protected override Widget Layout() => changeAvatarButton = new Button().Sized(80)
        .OnClicked(OnPressChangeAvatarButton).Add(
            loader = Ui.Spinner(40),
            texture = new Picture(78),
            isWearedLable = Ui.Group(Ui.Highlight(Box.Round).Fill(-4), Ui.Icon("icon_check", 32).Pin(Anchor.BottomRight, 4, 12)),
            needLevelGO = Ui.Group(
                Ui.Icon("icon_lock", 34),
                Ui.Disc(Tone.Violet, 34).Pin(Anchor.BottomRight, 6, 14).Add(needLevelLable = Ui.Outlined("", 18).Fill())));

    // What is yet to be had should still tempt, so it keeps its colours.
    private void SetAvailable(bool isAvailable) =>
        (changeAvatarButton.IsEnabled, changeAvatarButton.Greyscale) = (isAvailable, false);

    /// <summary>
    /// The callback is read at the time of the tap, so the handler attached once in Layout serves
    /// whatever Setup bound last; before Setup a tap does nothing.
    /// </summary>
    private void OnPressChangeAvatarButton() => onPressChangeAvatar?.Invoke(avatarId);
}
