/*
 * Builds the form's widget tree and stores the parts that the rest of the class fills, reads and
 * subscribes to. The clan's info and the pitch are both built once, and OnShow activates one of
 * them by mode. The form itself sits beside the side panel: a column of fields, the paying button
 * under it and the emblem editor at the right edge.
 */
using Cellmunch.Game.Clans.Own;

namespace Cellmunch.Game.Clans.Editing;

public sealed partial class CreateClanWindow
{
    /// <summary>
    /// The 16 taken off in HalfWidth is the gap of the row that holds code and level: 262 + 16 +
    /// 262 = 540, so that row ends level with the full-width fields. Change both together.
    /// </summary>
    private const float FormWidth = 540;
    private const float HalfWidth = (FormWidth - 16) / 2;

    private InputField inputTitle = null!, inputCode = null!, inputMinLevel = null!, inputSlogan = null!, inputDesc = null!;
    private Label labelCreateClan = null!, labelButtonCreate = null!;
    private Button buttonCreate = null!, buttonClose = null!;
    private BaseClanInfoWidget clanInfoWidget = null!;
    private EmblemEditor emblemEditor = null!;
    private Widget pitch = null!;

    protected override Widget Layout() => Ui.Window(
        labelCreateClan = Ui.Title(), 1200, 640, buttonClose = Ui.CloseButton(),
        Embed(out clanInfoWidget),
        pitch = ClanUi.Pitch("[create_clans_window_pitch_title]", "[create_clans_window_pitch]")
            .Add(Ui.Icon("mascot_happy", 140).Dock(Anchor.Bottom, 0, 14)),
        ClanUi.Beside(
            Ui.Column(
                20,
                Field("[create_clans_window_name]", inputTitle = Ui.Input("[create_clans_window_name_hint]", 40, FormWidth)),
                Ui.Row(
                    16,
                    Field("[create_clans_window_code]", inputCode = Ui.Input("[create_clans_window_code_hint]", 8, HalfWidth)),
                    Field("[clans_details_min_level]", inputMinLevel = Ui.Input("0", 6, HalfWidth))),
                Field("[create_clans_window_slogan]", inputSlogan = Ui.Input("[create_clans_window_slogan_hint]", 80, FormWidth)),
                Field("[create_clans_window_about]", inputDesc = Ui.Input("[create_clans_window_about_hint]", 240, FormWidth)))
                .Dock(Anchor.TopLeft, 0, 6),
            buttonCreate = ClanUi.CostButton(Tone.Green, "icon_coin", out labelButtonCreate, FormWidth, 84)
                .Dock(Anchor.BottomLeft),
            Embed(out emblemEditor).Sized(290, 0).Dock(Anchor.Right).FillY()));

    /// <summary>
    /// The width comes from the input, so the input needs its final width before it is passed in.
    /// </summary>
    private static Widget Field(string caption, InputField input) => new Widget().Sized(input.Width, 92).Add(
        Ui.Note(caption).Dock(Anchor.TopLeft, 8, 2),
        input.Dock(Anchor.Bottom));
}
