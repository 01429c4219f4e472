/*
 * Builds the card's widgets, and adds a dot and a title for each stage once the data is known. The
 * progress bar, the take button, the lock and the owned mark share one slot, and
 * UpdateProgressInfo shows exactly one of them. Clicks on titles and arrows end in SelectItem.
 */
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Wheel;

public sealed partial class RoulettePrizeItem
{
    private const float TitlesWidth = 566, StatusWidth = 250;

    private Stack _titlesGrid = null!, _dotsGrid = null!;
    private Label _labelProgress = null!, _labelDesc = null!, _labelTimer = null!;
    private Picture _textureIcon = null!;
    private Button _buttonOpen = null!, _buttonLeft = null!, _buttonRight = null!;
    private ProgressBar _divProgress = null!;
    private Widget _divLocked = null!, _divOwned = null!, _light = null!;

    protected override Widget Layout() => Ui.Well().Sized(590, 158).Add(
        Ui.Card(14).Sized(TitlesWidth + 12, 46).Dock(Anchor.Top, 0, 6).Add(_titlesGrid = Ui.Row(0).FillY()),
        new Widget().Pin(Anchor.BottomLeft, 108, 62).Add(
            _light = Flourish.Spotlight(130),
            _textureIcon = new Picture(96, 80),
            _dotsGrid = Ui.Row(9).At(0, -50),
            _buttonLeft = Arrow("icon_arrow_left", -76).OnClicked(OnButtonScrollLeft),
            _buttonRight = Arrow("icon_arrow_right", 76).OnClicked(OnButtonScrollRight)),
        _labelDesc = Ui.Paragraph("", 17).AlignLeft().Sized(356, 48).Dock(Anchor.BottomLeft, 222, 54),
        new Widget().Sized(StatusWidth, 46).Dock(Anchor.BottomLeft, 222, 7).Add(
            _divProgress = new ProgressBar(new Box(Palette.Ink, Box.Round), Ui.Shaded(Tone.Teal, Box.Round))
                .Sized(StatusWidth, 30).Add(_labelProgress = Ui.Outlined("", 18).Fill()),
            _buttonOpen = Ui.Button(Tone.Gold, "[reward_take]", StatusWidth, 46).OnClicked(OnButtonTake).Pulsing(0.03f),
            _divLocked = Status(Ui.Icon("icon_lock", 30), "[roulette_prize_item_locked]", Palette.Dim),
            _divOwned = Status(Flourish.TakenMark(30), "[roulette_prize_item_owned]", Palette.Good)),
        _labelTimer = Ui.Paragraph("", 16).AlignRight().Sized(100, 46).Dock(Anchor.BottomRight, 14, 7));

    /// <summary>
    /// The text may take 220 of the 250, which leaves 30 for the icon.
    /// </summary>
    private static Stack Status(Widget icon, string text, Color color) =>
        Ui.Row(6, icon, Ui.Text(text, 17).Tinted(color).Hugging(StatusWidth - 30)).Dock(Anchor.Left);

    private static Button Arrow(string icon, float x) => Ui.IconButton(Tone.Blue, icon, 42).At(x, -6);

    /// <summary>
    /// Call it in stage order and after Take: the index has to match the place in _dots and
    /// _titles, and the width is divided by the number of stages.
    /// </summary>
    private void AddStage(int index, string name)
    {
        _dots.Add(new Box(Palette.Dim, Box.Round).Sized(8));
        _dotsGrid.Add(_dots[^1]);
        // Dividers go into the row but not into _titles, so that list, unlike the row, can be
        // indexed by stage.
        if (index > 0)
            _titlesGrid.Add(new Box(Palette.Line).Sized(2, 26));
        // Four stages get 141.5 each; with three dividers of 2 that makes 572, within the card's
        // 578.
        _titlesGrid.Add(Embed(out RoulettePrizeTitle title).Sized(TitlesWidth / stages.Count, 0));
        title.SetupText(name);
        // The index is this call's own parameter, so each title keeps its own stage.
        title.GetButton().OnClicked(() => SelectItem(index));
        _titles.Add(title);
    }
}
