/*
 * Follows the battle's running totals and writes each change into its counter. All counters start
 * hidden, and ShowValue reveals one when its value is above zero. Coins, diamonds and kills go
 * through ShowGain, which adds a sound to a rise; score and experience change silently. The mass
 * score has no counter here and is passed on to VisualConfig.
 */
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>The counters of what the battle has brought so far. Each appears with its first gain.</summary>
public sealed class ScoreBattleWindowPart : BattleWindowPart
{
    [Inject] private readonly SoundManager soundManager = null!;

    /// <summary>
    /// Holds the current score, written by OnScoreUpdated, and not the mass.
    /// </summary>
    private Label _textMass = null!;
    private Label _textExp = null!;
    private Label _textCoins = null!;
    private Label _textDiamonds = null!;
    private Label _textKills = null!;

    protected override Widget Layout() => new Grid(2, 130, 54).Add(
        Counter("icon_trophy", out _textMass),
        Counter("icon_exp", out _textExp),
        Counter("icon_coin", out _textCoins),
        Counter("icon_diamond", out _textDiamonds),
        Counter("icon_kills", out _textKills));

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        // Has to come before the subscriptions, whose handlers switch counters on; done after
        // them, it could hide one that already has a value.
        foreach (var counter in Owner.Children)
            counter.SetActive(false);
        var battle = BattleModel;
        Follow(battle.battleExperience, OnLevelExperienceChanged);
        Follow(battle.battleCoins, OnLevelCoinsChanged);
        Follow(battle.battleDiamonds, OnDiamondsChanged);
        Follow(battle.battleKills, OnKillsCountUpdated);
        Follow(battle.scoreModel.currentScore, OnScoreUpdated);
        Follow(battle.scoreModel.currentScoreMass, OnMassScoreUpdated);
    }

    /// <summary>
    /// The label is a direct child of the counter, which ShowValue relies on when it activates the
    /// label's parent.
    /// </summary>
    private static Widget Counter(string icon, out Label value) => Glass(Box.Round).Sized(122, 46).Add(
        Ui.Icon(icon, 36).Pin(Anchor.Left, 26),
        value = Ui.Text("", 22).Fill(46, 0, 12, 0));

    private static void ShowValue(Label label, int value)
    {
        label.Text = Utils.CreateNumericStringWithCutback(value, AmountDigits);
        // Nothing here hides a counter again: a value that falls back to 0 is written, but the
        // counter stays until the next show.
        if (value > 0)
            label.Parent!.SetActive(true);
    }

    /// <summary>
    /// The float is rounded to a whole number first; MathF.Round takes halves to the even side, so
    /// 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static void OnMassScoreUpdated(ValueChange<float> mass) =>
        VisualConfig.Instance.OnChangeTotalMass((int)MathF.Round(mass.NewValue));

    private void OnScoreUpdated(ValueChange<int> change) => ShowValue(_textMass, change.NewValue);

    private void OnLevelCoinsChanged(ValueChange<int> change) => ShowGain(_textCoins, change);

    private void OnDiamondsChanged(ValueChange<int> change) => ShowGain(_textDiamonds, change);

    private void OnKillsCountUpdated(ValueChange<int> change) => ShowGain(_textKills, change);

    private void OnLevelExperienceChanged(ValueChange<int> change)
    {
        ShowValue(_textExp, change.NewValue);
        // Comes after ShowValue, which reveals the counter but also writes the number that this
        // text has to replace.
        if (BattleModel.HasMaxExperienceInGameRound)
            _textExp.Text = localizationStorage.Translate("[max_round_exp]");
    }

    private void ShowGain(Label label, ValueChange<int> change)
    {
        // Going from 3 to 5 sounds once, not twice; an equal or lower value, such as a reset to 0,
        // only updates the text.
        if (change.NewValue > change.OldValue)
            soundManager.PlayInQuoue(SoundsDefinition.PlaySoundType.Coin);
        ShowValue(label, change.NewValue);
    }
}
