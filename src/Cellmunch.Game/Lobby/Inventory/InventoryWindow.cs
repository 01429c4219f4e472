namespace Cellmunch.Game.Lobby.Inventory;

public sealed record InventoryWindowOpenArgs(InventoryWindow.InventoryWindowShowState openState) : BaseWindowOpenArgs;

/// <summary>The frame around the four pages of the player's belongings. It reopens on the page shown last.</summary>
[WindowTemplate("inventory_window")]
public sealed partial class InventoryWindow : BaseWindow
{
    public enum InventoryWindowShowState { Avatars, Hats, Ties, Boosters }

    public InventoryWindowShowState curState { get; private set; }

    /// <summary>Switches the page; a hidden window keeps the choice for when it comes back.</summary>
    public void ChangeState(InventoryWindowShowState newState)
    {
        curState = newState;
        if (IsShown)
            UpdateContent();
    }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        curState = (args as InventoryWindowOpenArgs)?.openState ?? curState;
        UpdateContent();
        SubscribeToEvent(closeButton, () => uiManager.HideWindow<InventoryWindow>());
        foreach (var info in tabs)
            SubscribeToEvent(info.button, () => ChangeState(info.type));

        FollowAmount(playerModelManager.currencyesModel.coins, coinsLabel);
        FollowAmount(playerModelManager.currencyesModel.diamonds, diamondsLabel);
    }

    protected override void OnHide() => tabs.ForEach(info => info.tab.HideTab());

    private void UpdateContent()
    {
        foreach (var (type, button, tab) in tabs)
        {
            // The open tab takes no clicks, but keeps the colour that a disabled button would lose.
            (button.Value, button.IsInteractive) = (type == curState, type != curState);
            if (type == curState)
                tab.ShowTab();
            else
                tab.HideTab();
        }
    }

    private sealed record TabInfo(InventoryWindowShowState type, Toggle button, BaseWindowTab tab);
}
