/*
 * Builds the three tiles of the left column. The friends tile carries every badge it may need, and
 * OnShow picks which are visible.
 */
namespace Cellmunch.Game.Lobby.Main;

public sealed partial class StartGameLeft
{
    private Button _freeCoinsWindow = null!, _rouletteButton = null!, _socialButton = null!;
    /// <summary>
    /// _bonus and _noCoins sit inside _divSocialUnconnected, so hiding that group hides both,
    /// whatever their own state. The connected mark stands outside it and is switched separately.
    /// </summary>
    private Widget _divSocialConnected = null!, _divSocialUnconnected = null!, _bonus = null!, _noCoins = null!;
    private Label _labelCoins = null!;

    protected override Widget Layout() => Ui.Column(
        12,
        _freeCoinsWindow = Ui.Tile(Ui.Icon("icon_coins", 62), "[start_game_window_free_coins]"),
        _rouletteButton = Ui.Tile(Ui.Icon("icon_wheel", 62), "[start_game_window_wheel]"),
        _socialButton = Ui.Tile(Ui.Icon("icon_friends", 62), "[start_game_window_friends]").Add(
            _divSocialConnected = Ui.Icon("icon_check", 30).Pin(Anchor.TopRight, 20, 20),
            _divSocialUnconnected = Ui.Group(
                _bonus = Ui.Shaded(Tone.Green, Box.Round).Bordered(Palette.Ink, 2).Sized(88, 30).Pin(Anchor.TopRight, -4, 6).Add(
                    Ui.Row(2, Ui.Icon("icon_coin", 22), _labelCoins = Ui.Outlined("", 17).Hugging(54))),
                _noCoins = Ui.Icon("icon_plus", 26).Pin(Anchor.TopRight, 20, 20))));
}
