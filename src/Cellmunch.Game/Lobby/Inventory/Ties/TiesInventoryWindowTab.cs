/*
 * Shows the chosen branch of ties and sends the player's choice to the server. Rebuild runs on
 * show and after a server answer: it refreshes the portrait and the branch buttons, then
 * SelectBranch lays out the cards. A card's press comes back through OnPressUpgrade, whose
 * callback leads to Rebuild again.
 */
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Inventory.Ties;

/// <summary>One branch of ties at a time, from the player's own tie up to the best.</summary>
public sealed partial class TiesInventoryWindowTab : WardrobeTab
{
    /// <summary>
    /// Outlives hiding the tab, so the same branch comes back; empty until one has been selected.
    /// </summary>
    private string lastShowedBranchId = "";

    private TiesDefinition Table => definitionsManager.tiesDefinitions;

    public void SelectBranch(string branchId)
    {
        lastShowedBranchId = branchId;
        foreach (var button in branchButtonsItems.Rows)
            button.UpdateState(branchId);

        scrollItems.Clear();
        var ownId = OwnTieOf(branchId);
        var chain = Table.GetChain(ownId ?? Table.GetFirstTieIdForBranch(branchId));
        if (ownId is null)
            scrollItems.Add().SetupFirstTie(isShowFirstHelp: chain is [var first, ..] && Table.ties[first].hasPrice);
        // With A owned in a chain A, B, C, the cards are A, B, C and B at index 1 is next. With
        // none owned, the placeholder comes first and A at index 0 is next.
        foreach (var (i, id) in chain.Index())
            scrollItems.Add().Setup(id, this, isNext: i == (ownId is null ? 0 : 1));
        CentreChain();
    }

    /// <summary>Wears an owned tie, or gets the next one. An upgrade names the tie that it replaces.</summary>
    public void OnPressUpgrade(string defId)
    {
        var callback = checkout.Change(_ => Rebuild());
        // Pressing B while owning A sends A, the tie to be replaced; with no tie of the branch,
        // the pressed id itself is sent.
        if (playerModelManager.tiesModel.UserHasTie(defId))
            serverApiManager.EquipItemRequest.EquipItem(EquipItemRequest.EQUIP_ITEM_TYPE.tie, defId, callback);
        else
            serverApiManager.upgradeTieRequest.UpgradeTie(OwnTieOf(Table.ties[defId].branch) ?? defId, callback);
    }

    protected override void OnShowTab() => Rebuild();

    protected override void OnHideTab()
    {
        base.OnHideTab();
        scrollItems.Clear();
        branchButtonsItems.Clear();
    }

    private string? OwnTieOf(string branchId) => playerModelManager.tiesModel.GetUserTieByBranchId(branchId, Table.ties);

    private void Rebuild()
    {
        // A server answer can arrive after the window has gone, and then there is nothing to
        // redraw.
        if (!Owner.IsActive)
            return;
        portrait.Show();
        branchButtonsItems.Show(
            Table.tieEnabledBranches, (button, branch) => button.Show(new TieBranchButtonItemShowArgs(branch, SelectBranch)));
        // Comes after the buttons are made, because SelectBranch also marks the chosen one.
        SelectBranch(lastShowedBranchId.Length > 0 ? lastShowedBranchId : Table.tieEnabledBranches.FirstOrDefault(""));
    }
}
