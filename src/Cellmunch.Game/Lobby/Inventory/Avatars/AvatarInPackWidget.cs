using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Inventory.Avatars;

/// <summary>One avatar of a pack; a tap chooses it.</summary>
public sealed class AvatarInPackWidget : BaseView
{
    private Button changeAvatarButton = null!;
    private Picture texture = null!;
    private Widget loader = null!, isWearedLable = null!, needLevelGO = null!;
    private Label needLevelLable = null!;
    private int needLevel;

    public string avatarId { get; private set; } = "";

    public void Setup(string avatarId, AvatarDefinition avatar)
    {
        (this.avatarId, needLevel) = (avatarId, avatar.needLevel);
        needLevelLable.Text = $"{needLevel}";
        loader.SetActive(true);
        texture.Load(avatar.imageURL, _ => loader.SetActive(false));
    }

    public void UpdateState()
    {
        var skins = playerModelManager.skinPacksModel;
        needLevelGO.SetActive(playerModelManager.userInfoModel.CurrentLevel.Number < needLevel);
        texture.Alpha = needLevelGO.IsActive ? 0.45f : 1;
        changeAvatarButton.IsEnabled = skins.CanWear(avatarId);
        // What is yet to be had should still tempt.
        changeAvatarButton.Greyscale = false;
        isWearedLable.SetActive(skins.curAvatarId.Value == avatarId);
    }

    protected override Widget Layout() => changeAvatarButton = new Button().Sized(80)
        .OnClicked(() => playerModelManager.skinPacksModel.SetAvatarId(avatarId)).Add(
            loader = Ui.Spinner(40),
            texture = new Picture(78),
            isWearedLable = Ui.Group(Ui.Highlight(Box.Round).Fill(-4), Ui.Icon("icon_check", 32).Pin(Anchor.BottomRight, 4, 12)),
            needLevelGO = Ui.Group(
                Ui.Icon("icon_lock", 34),
                Ui.Disc(Tone.Violet, 34).Pin(Anchor.BottomRight, 6, 14).Add(needLevelLable = Ui.Outlined("", 18).Fill())));
}
