/*
 * Builds the ties page and sizes its scrolling chain of cards. Layout makes two rows, wraps each
 * in a RowList that the rest of the class fills, and hands them to the wardrobe page. CentreChain
 * has to run after the cards are added, since it measures them.
 */
namespace Cellmunch.Game.Lobby.Inventory.Ties;

public sealed partial class TiesInventoryWindowTab
{
    /// <summary>
    /// Used both to build the scroll view and to measure it, so the two must agree.
    /// </summary>
    private const float Padding = 10;
    private const float Gap = 16;

    private RowList<TieWindowItem> scrollItems = null!;
    private RowList<TieBranchButtonItem> branchButtonsItems = null!;
    private ScrollView scrollView = null!;

    protected override Widget Layout()
    {
        var (scrollContent, branchesButtons) = (Ui.Row(Gap), Ui.Row(10));
        (scrollItems, branchButtonsItems) = (new(scrollContent), new(branchesButtons));
        return Page(
            scrollView = new ScrollView(Axis.Horizontal, new Widget().Add(scrollContent), Padding),
            Ui.Paragraph("[inventory_ties_hint]", 18).Fill(0, 0, 0, 100),
            new ScrollView(Axis.Horizontal, branchesButtons, padding: 4)
                .Sized(0, 100).Dock(Anchor.Bottom, 0, -4).FillX(-1, -1));
    }

    private void CentreChain()
    {
        // Each card brings a gap and the last one is taken off: three cards of 200 give 3 * 216 -
        // 16 = 632. In a view 860 wide the content is then 840, the larger figure; an empty chain
        // gives -16 and also falls back to the view.
        var length = scrollItems.Rows.Sum(row => row.Root.Width + Gap) - Gap;
        scrollView.Content.Width = Math.Max(scrollView.Width - 2 * Padding, length);
        scrollView.ResetPosition();
    }
}
