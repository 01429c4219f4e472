using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Results;

/// <summary>What the two windows that sum up a battle share: a hero picture, the experience and the level bar.</summary>
public abstract class BattleResultWindow<TSelf> : RewardWindow<TSelf> where TSelf : BattleResultWindow<TSelf>
{
    private Button _btnClose = null!;
    private Label _textExpPerGame = null!;
    private LevelBar _levelBar = null!;

    protected void ShowProgress(BattleResultConfig config)
    {
        SubscribeToEvent(_btnClose, Close);
        _textExpPerGame.Text = $"+{config.expForGame}";
        _levelBar.Show(config);
    }

    /// <summary>The frame, with the hero at the left and the experience under the other gains at the right.</summary>
    protected Widget Frame(string title, Widget hero, Widget[] gains, params IEnumerable<SceneObject> buttons) => Ui.Window(
        title, 860, 580, out _btnClose,
        Flourish.Spotlight(330, hero).Pin(Anchor.TopLeft, 180, 140).PoppingIn(0.1f),
        Ui.Column(14, [.. gains, Gain(Ui.Icon("icon_exp", 84), "[battle_result_exp]", out _textExpPerGame, 0.35f)])
            .Pin(Anchor.TopRight, 205, 140),
        Embed(out _levelBar).Dock(Anchor.Bottom, 0, 96),
        Ui.Row(20, buttons).Dock(Anchor.Bottom));

    /// <summary>A plate with one thing that the battle earned.</summary>
    protected static Widget Gain(Widget picture, string caption, out Label amount, float delay) =>
        Ui.Well(24).Sized(410, 122).PoppingIn(delay).Add(
            picture.Pin(Anchor.Left, 70),
            Ui.Note(caption, 22).AlignLeft().Sized(256, 30).Dock(Anchor.TopLeft, 140, 16),
            amount = Ui.Outlined("", 52).AlignLeft().Sized(256, 64).Dock(Anchor.BottomLeft, 140, 12));

    /// <summary>A plate with a few words in place of an amount.</summary>
    protected static Widget Remark(string text) =>
        Ui.Well(24).Sized(410, 122).PoppingIn(0.2f).Add(Ui.Paragraph(text).Fill(20, 8, 20, 8));
}
