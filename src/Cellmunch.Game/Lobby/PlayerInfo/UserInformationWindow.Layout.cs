/*
 * Builds the widget tree of the player's card and keeps hold of the pieces that are filled in
 * later. Layout sets the stage with the avatar at the left and the facts at the right, and its
 * helpers assign the fields as they build, so those fields are usable only once Layout has run.
 * Texts and pictures start out empty: ShowProfile fills them when the server has answered, while
 * OnShow decides which controls the card offers.
 */
using Cellmunch.Game.Clans.Emblem;

namespace Cellmunch.Game.Lobby.PlayerInfo;

public sealed partial class UserInformationWindow
{
    private const string noDescInCloudLangKey = "[user_info_no_status]";
    private const int MaxStatusLength = 100;
    private const float StageWidth = 500;
    /// <summary>
    /// The rows beneath add up to this width: three records of 172 with two gaps of 12 give 540,
    /// and so do the buttons, 164 + 176 + 176 + 24.
    /// </summary>
    private const float FactsWidth = 540;
    /// <summary>
    /// Works on top of the size that OnTextureLoaded takes from the loaded picture, so a hat 200
    /// wide is drawn 144 wide.
    /// </summary>
    private const float WearScale = 0.72f;

    /// <summary>
    /// Filled by Friend while the stage is built; OnShow, OnHide and the refresh button then run
    /// through it.
    /// </summary>
    private readonly List<UserInformationWindowFriendsItem> friendsAvatar = [];

    private Label labelUserName = null!, labelFame = null!, labelRating = null!, labelMass = null!, labelClanName = null!;
    private Label labelUserMessage = null!;
    private InputField inputUserMessage = null!;
    private Image divVip = null!, divLockedUserName = null!, noClanSprite = null!;
    private Picture avatarMainTexture = null!, avatarHat = null!, avatarTie = null!;
    private ClanEmblemWidget clanEmblem = null!;
    private Button buttonBack = null!, buttonRefresh = null!, buttonTakeScreenShoot = null!;
    private Button buttonChangeAvatar = null!, buttonChangeName = null!;
    private Widget userStatsPanel = null!, talkCloudGO = null!;

    // The card brings its own water, so that a screenshot shows nothing of the window beneath.
    protected override Widget Layout() => Ui.Overlay(
        Ui.Frame(
            Ui.Title("[user_info_title]"), 1120, 600, buttonBack = Ui.CloseButton(),
            Stage().Dock(Anchor.Left),
            userStatsPanel = Facts().Dock(Anchor.TopRight),
            Ui.Row(
                12,
                buttonChangeName = Ui.Button(Tone.Blue, "[user_info_change_name]", 164, icon: "icon_edit"),
                buttonChangeAvatar = Ui.Button(Tone.Blue, "[user_info_change_avatar]", 176, icon: "icon_avatars"),
                buttonTakeScreenShoot = Ui.Button(Tone.Green, "[user_info_screenshot]", 176, icon: "icon_camera"))
                .Pin(Anchor.BottomRight, FactsWidth / 2, 34)),
        Ui.Water().Add(Ui.Fog()));

    private Widget Stage() => Ui.Well().Sized(StageWidth, 0).FillY().Add(
        Ui.Rays(420).At(0, -40),
        Friend(84, -190, 40), Friend(64, 196, 56), Friend(70, -176, -176), Friend(92, 180, -104), Friend(48, -206, -72),
        new Widget().At(0, -66).Bobbing(5, 4).Add(
            avatarMainTexture = new Picture(240),
            avatarHat = new Picture(192, 168).Scaled(WearScale).At(32, 148).Rotated(-12),
            avatarTie = new Picture(128).Scaled(WearScale).At(0, -118)),
        talkCloudGO = Cloud().Dock(Anchor.Top, 0, 14),
        buttonRefresh = Ui.IconButton(Tone.Slate, "icon_shuffle", 52).Dock(Anchor.BottomRight, 12, 12));

    /// <summary>
    /// The tile must join the list before Embed, which is handed the list's last item. Bobbing
    /// depends on the size: a tile of 84 passes 4.2, one of 48 passes 2.4.
    /// </summary>
    private Widget Friend(float size, float x, float y)
    {
        friendsAvatar.Add(new());
        return Embed(friendsAvatar[^1]).Sized(size).At(x, y).Bobbing(7, size / 20);
    }

    /// <summary>
    /// The label and the input field lie over each other; OnShow activates the field on the
    /// player's own card and the label on another's.
    /// </summary>
    private Widget Cloud() => new Widget().Sized(StageWidth - 28, 78).Add(
        new Box(Palette.Text, 5).Sized(30).Pin(Anchor.Bottom, -70, 3).Rotated(45),
        new Box(Palette.Text, 24).Fill(),
        labelUserMessage = Ui.Text().Wrapped().Tinted(Palette.Ink).Fill(16, 6, 16, 6),
        inputUserMessage = new InputField(
            Ui.Group(Ui.Icon("icon_edit", 34).Pin(Anchor.TopRight, 10, 8)),
            Ui.Text().Tinted(Palette.Ink),
            Ui.Note(noDescInCloudLangKey, 22).Tinted(Tone.Slate.Bottom))
        {
            MaxLength = MaxStatusLength,
        }.Fill());

    /// <summary>
    /// The name may take 540 - 124 = 416: the two icons and two gaps need 44 + 32 + 16 = 92, which
    /// leaves 32 to spare. The grey clan icon and the emblem share one place, of which ShowProfile
    /// shows one.
    /// </summary>
    private Stack Facts() => Ui.Column(
        14,
        Ui.Well().Sized(FactsWidth, 88).Add(Ui.Row(
            8,
            divVip = Ui.Icon("icon_crown", 44),
            labelUserName = Ui.Text("", 32).Hugging(FactsWidth - 124),
            divLockedUserName = Ui.Icon("icon_lock", 32))),
        Ui.Row(
            12,
            Record("clan_fame", "[user_info_fame]", out labelFame),
            Record("icon_trophy", "[user_info_rating]", out labelRating),
            Record("icon_mass", "[user_info_mass]", out labelMass)),
        Ui.Well().Sized(FactsWidth, 120).Add(
            noClanSprite = Ui.Icon("icon_clan", 84).Dock(Anchor.Left, 24).Set(icon => icon.Greyscale = true),
            Embed(out clanEmblem).Sized(96).Dock(Anchor.Left, 18),
            labelClanName = Ui.Text("", 26).Wrapped().AlignLeft().Fill(130, 8, 16, 8)));

    private static Widget Record(string icon, string caption, out Label value) => Ui.Well().Sized(172, 194).Add(
        Ui.Icon(icon, 84).Dock(Anchor.Top, 0, 16),
        value = Ui.Text("", 32).Tinted(Palette.Gold).Sized(156, 44).Dock(Anchor.Bottom, 0, 44),
        Ui.Note(caption).Sized(156, 28).Dock(Anchor.Bottom, 0, 16));
}
