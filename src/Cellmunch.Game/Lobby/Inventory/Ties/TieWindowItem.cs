/*
 * Draws one card in a branch's chain of ties and turns a press on it into wearing, getting or
 * explaining. The tab fills each card through SetupFirstTie, for the placeholder, or through
 * Setup, which ends in UpdateInfo. UpdateInfo compares the tie with the player's models and stores
 * the verdict in itemLocked, which OnPressGear reads later. The verdict is a snapshot: it changes
 * only when the card is set up again.
 */
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Inventory.Ties;

/// <summary>One tie of a chain: worn, wearable, next to get, or still out of reach.</summary>
public sealed partial class TieWindowItem : BaseWidget
{
    private const float Dimmed = 0.6f;

    /// <summary>
    /// Set by Setup alone; the placeholder card does without it because its gear button is hidden.
    /// </summary>
    private TiesInventoryWindowTab tab = null!;

    /// <summary>A press explains how ties are had instead of acting.</summary>
    private bool itemLocked;

    /// <summary>Empty on the card that stands for having no tie of the branch.</summary>
    public string defId { get; private set; } = "";

    public void SetupFirstTie(bool isShowFirstHelp)
    {
        defId = "";
        title.Text = localizationStorage.Translate("[tie_window_item_no_tie]");
        description.Text = localizationStorage.Translate("[tie_window_item_no_tie_desc]");
        image.Load(definitionsManager.tiesDefinitions.noTieIcon);
        firstTieHelpGO.SetActive(isShowFirstHelp);
        nextTieArrowGO.SetActive(true);
        (upPartSprite.Alpha, bottomPartSprite.Alpha) = (1, 1);
        // Setup decides each of these anew, so a card can go from placeholder to tie.
        foreach (var unused in (Widget[])[gearedLableGO, walletsGrid, boostersDiv, gearButton, lockedSpriteGO])
            unused.SetActive(false);
    }

    /// <param name="isNext">It follows the player's tie of the branch, or starts a branch in which the player has none.</param>
    public void Setup(string defId, TiesInventoryWindowTab tab, bool isNext)
    {
        (this.defId, this.tab) = (defId, tab);
        // The indexer throws for an id that the table lacks, whereas TieHasPrice answers false.
        var tie = definitionsManager.tiesDefinitions.ties[defId];
        image.Load(tie.imageURL);
        title.Text = Readable(tie.title);
        description.Text = Readable(tie.lead.Length > 0 ? tie.lead : "[tie_window_item_tie_info]");
        firstTieHelpGO.SetActive(false);
        // The last tie of a chain has no upgradeTo, so no arrow leads on from it.
        nextTieArrowGO.SetActive(tie.upgradeTo.Length > 0);
        boostersDiv.SetActive(tie.boosters.Count > 0);
        gridBoosters.Show(tie.boosters, (cell, booster) => cell.Setup(booster.Key, booster.Value));
        gridWallets.Show(tie.GetCost(), (cell, cost) => cell.Setup(cost.Key, cost.Value));
        UpdateInfo(tie, isNext);

        string Readable(string text) => localizationStorage.Translate(Utils.DecodeUTF(text));
    }

    public bool TieHasPrice() => definitionsManager.tiesDefinitions.ties.GetValueOrDefault(defId)?.hasPrice == true;

    protected override void OnHide()
    {
        gridBoosters.Clear();
        gridWallets.Clear();
    }

    /// <summary>
    /// Relies on defId being set already. An owned tie is fully opaque; the next one has only its
    /// upper part dimmed to 0.6; later ones have both parts dimmed.
    /// </summary>
    private void UpdateInfo(TieDefinition tie, bool isNext)
    {
        var isWorn = playerModelManager.tiesModel.wearedTieId == defId;
        var isOwned = isWorn || playerModelManager.tiesModel.UserHasTie(defId);
        // An owned tie is never locked. With 100 coins, a next tie costing 80 is open and one
        // costing 150 is locked; a tie further on stays locked whatever the player has.
        itemLocked = !isOwned && !(isNext && playerModelManager.currencyesModel.CanAfford(tie));
        gearedLableGO.SetActive(isWorn);
        walletsGrid.SetActive(!isOwned);
        lockedSpriteGO.SetActive(!isOwned);
        (upPartSprite.Alpha, bottomPartSprite.Alpha) = (isOwned ? 1 : Dimmed, isOwned || isNext ? 1 : Dimmed);
        // A locked tie with a price keeps its button, so that a press can open the explanation.
        gearButton.SetActive(!isWorn && (isOwned || TieHasPrice()));
        gearButton.Value = !itemLocked;
    }

    private void OnPressGear()
    {
        if (itemLocked)
            uiManager.ShowPopup<TieInfoWindow>();
        else
            tab.OnPressUpgrade(defId);
    }
}
