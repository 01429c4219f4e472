/*
 * Builds the daily award window: title, note, two rows of days and the take button. Layout fills
 * the fields and lists that OnShow then uses, so it has to run first.
 */
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Awards;

public sealed partial class DailyAwardWindow
{
    /// <summary>
    /// With 4 here and VipDay at 7, the rows hold days 1 to 4 and 5 to 7.
    /// </summary>
    private const int DaysInFirstRow = 4;

    private readonly List<DailyAwardWindowItem> _dayItems = [];

    /// <summary>What follows each day: an arrow, or nothing where a row ends.</summary>
    private readonly List<Image?> _arrowItems = [];

    private Button _btnClose = null!, _btnTake = null!;

    protected override Widget Layout() => Ui.Window(
        "[daily_award_window_title]", 940, 630, out _btnClose,
        Ui.Note("[daily_award_window_body]", 22).Sized(860, 32).Dock(Anchor.Top),
        Ui.Column(14, Days(1, DaysInFirstRow), Days(DaysInFirstRow + 1, DailyAwardWindowItem.VipDay)).Dock(Anchor.Top, 0, 44),
        _btnTake = Ui.Button(Tone.Green, "[reward_take]", 340, 78, "icon_gift").Pin(Anchor.Bottom, 0, 39).Pulsing(0.04f)
            .Set(take => take.IsMain = true));

    private Stack Days(int first, int last)
    {
        var row = Ui.Row(6);
        for (var day = first; day <= last; day++)
        {
            _dayItems.Add(new DailyAwardWindowItem(day));
            // The null at a row's end keeps both lists in step: index 3 belongs to day 4 in each.
            _arrowItems.Add(day < last ? Ui.Icon("icon_arrow_right", 36) : null);
            row.Add(Embed(_dayItems[^1]).PoppingIn(0.05f * day));
            _arrowItems[^1]?.SetParent(row);
        }
        return row;
    }
}
