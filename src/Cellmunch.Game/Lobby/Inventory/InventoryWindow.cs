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
        SubscribeToEvent(closeButton, OnPressClose);
        SubscribeToEvent(avatarModeButton, OnPressAvatarMode);
        SubscribeToEvent(hatsModeButton, OnPressHatsMode);
        SubscribeToEvent(tiesModeButton, OnPressTiesMode);
        SubscribeToEvent(boostersModeButton, OnPressBoosterMode);

        FollowAmount(playerModelManager.currencyesModel.coins, coinsLabel);
        FollowAmount(playerModelManager.currencyesModel.diamonds, diamondsLabel);
    }

    protected override void OnHide() => tabs.ForEach(info => info.tab.HideTab());

    // The open tab takes no clicks, but keeps the colour that a disabled button would lose.
    private void UpdateButtonsState()
    {
        foreach (var (type, button, _) in tabs)
            (button.Value, button.IsInteractive) = (type == curState, type != curState);
    }

    private void UpdateContent()
    {
        UpdateButtonsState();
        foreach (var (type, _, tab) in tabs)
        {
            if (type == curState)
                tab.ShowTab();
            else
                tab.HideTab();
        }
    }

    private void OnPressClose() => uiManager.HideWindow<InventoryWindow>();

    private void OnPressAvatarMode() => ChangeState(InventoryWindowShowState.Avatars);

    private void OnPressHatsMode() => ChangeState(InventoryWindowShowState.Hats);

    private void OnPressTiesMode() => ChangeState(InventoryWindowShowState.Ties);

    private void OnPressBoosterMode() => ChangeState(InventoryWindowShowState.Boosters);

    private sealed record TabInfo(InventoryWindowShowState type, Toggle button, BaseWindowTab tab);
}
