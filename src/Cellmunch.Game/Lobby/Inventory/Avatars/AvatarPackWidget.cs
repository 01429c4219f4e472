/*
 * Shows one avatar pack, its state of ownership and the way to get it. Setup stores the pack id
 * and shows the widget; OnShow then fills the cells and ties UpdateState to the pack and current
 * avatar events of skinPacksModel. Purchases and avatar choices go out to the server or the model,
 * and the view does not change itself on a tap: it is redrawn from the model through UpdateState.
 * Pack and IsOwned are looked up by packDefId at each use.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Lobby.Vip;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Inventory.Avatars;

/// <summary>One pack of avatars. Until the player has it, it is covered and offers the way to get it.</summary>
public sealed partial class AvatarPackWidget : BaseWidget
{
    /// <summary>
    /// The key under which a pack's price in coins is stored.
    /// </summary>
    private const string Coins = nameof(CurrencyType.coins);

    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    public string packDefId { get; private set; } = "";

    private AvatarPackDefinition Pack => definitionsManager.avatarsDefinition.avatarsPacks[packDefId];

    private bool IsOwned => playerModelManager.skinPacksModel.IsUserHasAvatarPack(packDefId);

    public void Setup(string packDefId)
    {
        // Must be set before Show, because OnShow finds the pack by this id.
        this.packDefId = packDefId;
        Show();
    }

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        packName.Text = localizationStorage.Translate(packDefId switch
        {
            AvatarsDefinition.VIP_AVATAR_PACK_ID => "[inventory_avatars_pack_vip]",
            AvatarsDefinition.OPEN_AVATAR_PACK_ID => "[inventory_avatars_pack_open]",
            _ => Pack.name,
        });
        FitTo(Pack.avatarsInPack.Count);
        // Lowest level first; avatars that need the same level keep the order of the definition,
        // as OrderBy is stable. The cells have to be there before UpdateState goes through
        // scrollItems.Rows.
        scrollItems.Show(
            Pack.avatarsInPack.OrderBy(avatar => avatar.Value.needLevel),
            (cell, avatar) => cell.Setup(avatar.Key, avatar.Value, OnUserPressChangeAvatar));

        SubscribeToEvent(buyVIPButton, OnPressBuyVip);
        SubscribeToEvent(buyPackButton, OnPressBuyPack);
        Follow(playerModelManager.skinPacksModel.packsUpdatedEvent, UpdateState);
        Follow(playerModelManager.skinPacksModel.curAvatarId, _ => UpdateState());
    }

    protected override void OnHide() => scrollItems.Clear();

    private void UpdateState()
    {
        SetIsPackOpen();
        foreach (var cell in scrollItems.Rows)
            cell.UpdateState();
    }

    private void SetIsPackOpen()
    {
        // A pack is offered only if it is not owned, not open to everyone, not hidden and not
        // empty. A VIP pack then leads to the VIP window, and another one can be bought only if it
        // has a price in coins.
        var isOffered = !IsOwned && Pack is { isOpen: false, isHidden: false, avatarsInPack.Count: > 0 };
        packBlocker.SetActive(!IsOwned);
        ownedMark.SetActive(IsOwned);
        buyVIPButton.SetActive(isOffered && Pack.isVip);
        buyPackButton.SetActive(isOffered && !Pack.isVip && Pack.price.ContainsKey(Coins));
        // Without a price in coins the default amount is passed, but the button that holds the tag
        // is then hidden.
        packPrice.Show(Coins, Pack.price.GetValueOrDefault(Coins), playerModelManager.currencyesModel);
    }

    private void OnPressBuyPack()
    {
        // The indexer relies on SetIsPackOpen, which shows this button only when the price has a
        // coins entry.
        if (playerModelManager.currencyesModel.IsEnouthResource(CurrencyType.coins, Pack.price[Coins]))
            serverApiManager.buyAvatarsPackRequest.RequestBuyAvatarsPack(
                packDefId, checkout.Change(OnPackByed, evidence: () => IsOwned));
    }

    private void OnPackByed(ServerRequestArgs answer) => uiManager.ShowInGameNotificationPopup(
        OwnWindow, answer.isSuccess ? InGameWindowType.innapSucceded : InGameWindowType.innapFailed);

    private void OnPressBuyVip() => uiManager.ShowWindow<VipWindow>();

    /// <summary>
    /// The mark moves through the model: a change of curAvatarId runs UpdateState, which updates
    /// each cell.
    /// </summary>
    private void OnUserPressChangeAvatar(string avatarId) => playerModelManager.skinPacksModel.SetAvatarId(avatarId);
}
