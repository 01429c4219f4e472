/*
 * Shows one branch of ties as a button and reports a press with the branch's id. OnShow takes the
 * id and the call-back from its arguments, so UpdateState compares correctly only after it. A
 * press does not flip the toggle, so the owner has to call UpdateState to move the selection.
 */
namespace Cellmunch.Game.Lobby.Inventory.Ties;

public sealed record TieBranchButtonItemShowArgs(string tieBranchId, Action<string> onSwitchBrunch) : BaseWidgetShowArgs;

/// <summary>Selects a branch. It shows the branch's best tie, and how many of the ties ahead the wallet covers.</summary>
public sealed class TieBranchButtonItem : BaseWidget
{
    private Toggle branchButton = null!;
    private Picture texture = null!;
    private Widget availableTieGO = null!;
    private Label countText = null!;
    private string branchId = "";

    /// <summary>
    /// The selected branch takes no clicks, so it cannot be chosen twice.
    /// </summary>
    public void UpdateState(string selectedBranchId) =>
        (branchButton.Value, branchButton.IsInteractive) = (branchId == selectedBranchId, branchId != selectedBranchId);

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        if (!CheckWidgetArgsType<TieBranchButtonItemShowArgs>(args, printError: true))
            return;
        (branchId, var switchBrunchCallback) = (TieBranchButtonItemShowArgs)args!;
        SubscribeToEvent(branchButton, () => switchBrunchCallback(branchId));

        var table = definitionsManager.tiesDefinitions;
        // A null key would make a dictionary lookup throw, hence the fallback for a branch without
        // a last tie.
        texture.Load(table.ties.GetValueOrDefault(table.GetLastTieIdForBranch(branchId) ?? "")?.imageURL);
        var ownId = playerModelManager.tiesModel.GetUserTieByBranchId(branchId, table.ties);
        // Starts from the owned tie, which is not counted, or from the branch's first. Each tie is
        // checked alone against the whole wallet: with 100 coins and ties ahead at 60 and 80, the
        // badge says 2.
        var affordable = table.GetChain(ownId ?? table.GetFirstTieIdForBranch(branchId))
            .Count(id => id != ownId && playerModelManager.currencyesModel.CanAfford(table.ties[id]));
        availableTieGO.SetActive(affordable > 0);
        countText.Text = $"{affordable}";
    }

    protected override void OnHide() => texture.Clear();

    protected override Widget Layout() =>
        branchButton = new Toggle(Ui.Gloss(Tone.Blue, 108, 84), Ui.Card(20).Fill()) { FlipsOnClick = false }.Sized(108, 84).Add(
            texture = new Picture(70).At(0, 2),
            availableTieGO = Ui.Disc(Tone.Red, 30).Pin(Anchor.TopRight, 13, 10).Add(countText = Ui.Outlined("", 17).Fill()));
}
