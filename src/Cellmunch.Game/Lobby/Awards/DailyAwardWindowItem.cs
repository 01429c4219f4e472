using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Awards;

/// <summary>One day of the daily award: as many coins as the day's number, or VIP at the end of the week.</summary>
public sealed class DailyAwardWindowItem(int _day) : BaseWidget
{
    public const int VipDay = 7;

    /// <summary>The opacity of what is still to come.</summary>
    public const float Faded = 150 / 255f;

    private const string _spriteCoin = "coin_nonumber", _spriteVip = "squarebutton_vip";

    /// <summary>For each day, where its coins lie, back to front.</summary>
    private static readonly Vector2[][] Heaps =
    [
        [new(0, 0)],
        [new(20, 6), new(-18, -4)],
        [new(0, 14), new(-26, -10), new(26, -10)],
        [new(0, 18), new(-36, -2), new(36, -2), new(0, -16)],
        [new(-22, 16), new(22, 16), new(-44, -12), new(44, -12), new(0, -16)],
        [new(0, 24), new(-27, 6), new(27, 6), new(-48, -16), new(48, -16), new(0, -20)],
    ];

    private readonly List<Widget> _imageCoins = [];
    private Widget _check = null!, _today = null!, _frame = null!;
    private Label _textDay = null!, _textCoins = null!;

    private bool _vip => _day == VipDay;

    public void SetupTodayDay(int today)
    {
        _check.SetActive(_day < today);
        _today.SetActive(_day == today);
        _frame.SetActive(_day == today);
        _textDay.Alpha = _textCoins.Alpha = _day > today ? Faded : 1;
        _imageCoins.ForEach(picture => picture.Alpha = _textDay.Alpha);
        _textDay.Text = localizationStorage.TranslateAndFormat("[daily_award_window_item_day]", _day);
        _textCoins.Text = _vip ? "" : $"{configManager.viralWindowConfig.dailyRewardWinCoinsPerDayMult * _day}";
    }

    protected override Widget Layout()
    {
        var (x, y) = _vip ? (-104, -18) : (0, -2);
        return (_vip ? Ui.Shaded(new(Tone.Violet.Lip, Palette.Well), 20) : Ui.Well(20)).Sized(_vip ? 416 : 184, 196).Add(
            _today = Flourish.Spotlight(184).At(x, y),
            _textDay = Ui.Text("", 22).Sized(160, 32).Dock(Anchor.Top, 0, 10),
            _vip ? Vip().Set(_imageCoins.Add).At(0, y) : Coins().At(x, y),
            _textCoins = Ui.Outlined("", 30).Tinted(Palette.Gold).Sized(160, 40).Dock(Anchor.Bottom, 0, 6),
            _frame = Ui.Highlight(20),
            _check = Flourish.TakenMark().Pin(Anchor.TopRight, 16, 16));
    }

    private static Stack Vip() => Ui.Row(
        14, Ui.Icon(_spriteVip, 136), Ui.Outlined("[daily_award_window_vip]", 30).Tinted(Palette.Gold).Wrapped().Sized(196, 110));

    // Each coin lies on a solid disc, or the coins of a faded heap would show through each other.
    private Widget Coins() => new Widget().Add(Heaps[_day - 1].Select(spot =>
        Ui.Well(Box.Round).Sized(90 - 6 * _day).At(spot.X, spot.Y).Add(
            Ui.Icon(_spriteCoin, 92 - 6 * _day).Set(_imageCoins.Add))));
}
