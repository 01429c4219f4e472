/*
 * Counts a booster down on its own between setups, taking the frame time off the seconds left and
 * redrawing the ring. It does not remove itself: the booster panel polls Done and recycles it.
 * SetupBooster can be called again on a running item, and then restarts the countdown from the new
 * figures.
 */
using Cellmunch.Game.World.Cells;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>An active booster's icon in a ring that runs down with its time.</summary>
public sealed class BoosterVisualItem : BattleWindowPart
{
    /// <summary>Boosters shorter than this act at once; they get no ring.</summary>
    private const int ShortestShownMilliseconds = 1000;

    private Picture _boosterImage = null!;
    private Image _bgImage = null!;
    private double _lenght;
    private double _time;

    public string boosterId { get; private set; } = "";
    public int ActivationTimeInMilliseconds { get; private set; }
    public bool HandleShow { get; private set; }
    public bool Done => _time < 0;

    public void SetupBooster(ActiveMicrobeBooster booster, string icon)
    {
        (boosterId, ActivationTimeInMilliseconds) = (booster.Id, booster.ActivationTimeInMilliseconds);
        (_time, _lenght) = (booster.TimeLeftInMilliseconds / 1000.0, booster.DurationInMilliseconds / 1000);
        // A short booster is only made transparent; it still counts down, so the panel removes it
        // like the others.
        HandleShow = booster.DurationInMilliseconds >= ShortestShownMilliseconds;
        Root.Alpha = HandleShow ? 1 : 0;
        _boosterImage.Load(icon);
        _bgImage.FillAmount = Share(_time, _lenght);
    }

    protected override Widget Layout() => Ui.Icon("hud_ring_back", 74).Add(
        _bgImage = Ui.Icon("hud_ring", 74).Tinted(Tone.Teal.Top).Set(ring => ring.FillMode = FillMode.Clockwise),
        _boosterImage = new Picture(48));

    protected override void OnFrame()
    {
        _time -= App.Time.Delta;
        // Share clamps the result, so the last step below zero leaves an empty ring, not a
        // negative fill.
        _bgImage.FillAmount = Share(_time, _lenght);
    }
}
