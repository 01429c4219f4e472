/*
 * Shows what friendRequestPrizeModel holds as a row of cards. Layout creates the row and the
 * RowList that fills it, and OnShow reads the model anew each time. The model therefore has to be
 * set before the window is opened.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Lobby.Inventory;

namespace Cellmunch.Game.Social.Gifts;

/// <summary>Lists the prize just taken for an invitation, or for sending enough requests.</summary>
[WindowTemplate("social_request_prize_window", InBattle = true)]
public sealed class SocialRequestPrizeWindow : BaseWindow
{
    private Button _buttonClose = null!, _buttonInventory = null!;
    private Stack _itemGrid = null!;
    private RowList<SocialRequestPrizeWindowItem> _prizes = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_buttonClose, () => uiManager.HideWindow<SocialRequestPrizeWindow>());
        SubscribeToEvent(_buttonInventory, () => uiManager.ShowWindow<InventoryWindow>(null, isAddToQueueShowedWindow: false));
        // Reached from the promotions after a battle, the inventory has to wait for the lobby.
        _buttonInventory.SetActive(uiManager.MayOpen(typeof(InventoryWindow)));

        var model = playerModelManager.socialDataModel.friendRequestPrizeModel;
        // A missing model gives an empty row. Boosters hide money: two boosters and 100 coins make
        // two cards, without the coins.
        _prizes.Show(model is null ? [] : SocialPrize.Of(model), (item, prize) =>
        {
            // Clears whatever an earlier prize may have left on the card before the new one is
            // set.
            item.Reset();
            item.SetupCount(prize.Count);
            item.SetupTexture(prize.Icon(definitionsManager));
        });
    }

    protected override Widget Layout()
    {
        // Comes before the tree, which takes in _itemGrid; _prizes must wrap that same row for its
        // cards to appear in the window.
        _prizes = new(_itemGrid = Ui.Row(14));
        return Ui.Window(
            "[social_request_prize_window_title]", 720, 510, out _buttonClose,
            Ui.Text("[social_request_prize_window_text]", 28).Sized(620, 44).Dock(Anchor.Bottom, 0, 88),
            Ui.Well().Fill(0, 0, 0, 142).Set(well => well.ClipsChildren = true).Add(Ui.Rays(560), _itemGrid),
            _buttonInventory = Ui.Button(Tone.Green, "[social_request_prize_window_inventory]", 340, 76, "icon_booster")
                .Dock(Anchor.Bottom));
    }
}
