/*
 * Ties the buttons of the main screen to the windows they open. OnShow calls SubscribeButtons, and
 * the four wardrobe handlers go through OpenInventory, differing only in the tab they ask for.
 */
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Nickname;
using Cellmunch.Game.Lobby.PlayerInfo;
using Cellmunch.Game.Lobby.Ratings;
using Cellmunch.Game.Lobby.Vip;
using static Cellmunch.Game.Lobby.Inventory.InventoryWindow;

namespace Cellmunch.Game.Lobby.Main;

public sealed partial class StartGameWindow
{
    /// <summary>
    /// The buttons are created by Layout, so this can only run once the window has been built.
    /// </summary>
    private void SubscribeButtons()
    {
        SubscribeToEvent(openVIPButton, OnButtonVip);
        SubscribeToEvent(openInventoryButton, OnButtonInventoryShop);
        SubscribeToEvent(openHatsButton, OnButtonHatShop);
        SubscribeToEvent(openTiesButton, OnButtonTieShop);
        // The portrait in the middle and the avatars tile are two ways to the same tab.
        SubscribeToEvent(openAvatarsButton1, OnButtonAvatarsShop);
        SubscribeToEvent(openAvatarsButton2, OnButtonAvatarsShop);
        SubscribeToEvent(openEditNameButton, OnEditNameButton);
        SubscribeToEvent(ratingWindowButton, OnRatingButton);
        SubscribeToEvent(openUserInfoButton, OnOpenUserInfo);
    }

    private void OnButtonVip() => uiManager.ShowWindow<VipWindow>();

    private void OnButtonInventoryShop() => OpenInventory(InventoryWindowShowState.Boosters);

    private void OnButtonHatShop() => OpenInventory(InventoryWindowShowState.Hats);

    private void OnButtonTieShop() => OpenInventory(InventoryWindowShowState.Ties);

    private void OnButtonAvatarsShop() => OpenInventory(InventoryWindowShowState.Avatars);

    private void OnEditNameButton() => uiManager.ShowWindow<UserNameWindow>();

    private void OnRatingButton() =>
        uiManager.ShowWindow<RatingWindow>(new RatingWindowOpenArgs(RatingWindow.WindowMode.players));

    private void OnOpenUserInfo() => uiManager.ShowPopup<UserInformationWindow>();

    /// <summary>
    /// The tab travels in the open arguments, so one inventory window serves all four entrances.
    /// </summary>
    private void OpenInventory(InventoryWindowShowState tab) =>
        uiManager.ShowWindow<InventoryWindow>(new InventoryWindowOpenArgs(tab));
}
