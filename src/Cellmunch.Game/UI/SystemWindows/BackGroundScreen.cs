/*
 * Stacks bubbles over a water fill and lets callers switch each layer separately; Reset turns both
 * back on.
 */
namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>The water behind the lobby.</summary>
[WindowTemplate("back_ground_screen")]
public sealed class BackGroundScreen : BaseWindow
{
    /// <summary>
    /// Assigned in Layout, so the visibility methods work only once that has run.
    /// </summary>
    private Widget bubbles = null!;
    private Widget bgFill = null!;

    public void SetBubblesVisibility(bool isVisible) => bubbles.SetActive(isVisible);

    public void SetFillVisibility(bool isVisible) => bgFill.SetActive(isVisible);

    public void Reset()
    {
        SetBubblesVisibility(true);
        SetFillVisibility(true);
    }

    protected override Widget Layout() => Ui.Screen(
        bgFill = Ui.Water(),
        bubbles = Bubbles.Build());
}
