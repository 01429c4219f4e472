/*
 * Shares the width equally among toggle tabs and keeps the chosen index; a click moves the mark
 * first and then runs the callback, which can thus read the new Chosen.
 */
namespace Cellmunch.Game.Flow.DebugStart;

/// <summary>A row of tabs of which exactly one is chosen, at first the leftmost.</summary>
internal sealed class ChoiceRow : Stack
{
    public const float RowHeight = 44;

    private const float Gap = 8;

    public ChoiceRow(float width, string[] captions, Action? changed = null) : base(Axis.Horizontal, Gap)
    {
        // Two captions in a width of 560 give 568 / 2 - 8 = 276 each, and 276 + 8 + 276 fills the
        // row.
        var tabs = Array.ConvertAll(captions, caption => Ui.Tab(caption, (width + Gap) / captions.Length - Gap, RowHeight));
        tabs[Chosen].Value = true;
        foreach (var (index, tab) in tabs.Index())
        {
            this.Add(tab.OnClicked(() =>
            {
                tabs[Chosen].Value = false;
                tabs[Chosen = index].Value = true;
                changed?.Invoke();
            }));
        }
    }

    public int Chosen { get; private set; }
}
