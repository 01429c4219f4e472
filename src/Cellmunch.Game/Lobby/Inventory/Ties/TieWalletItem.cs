/*
 * Compares one currency in the wallet with the amount a tie needs. The balance is read once in
 * Setup, so the row has to be set up again after it changes.
 */
namespace Cellmunch.Game.Lobby.Inventory.Ties;

/// <summary>One currency of a tie's cost, as "have/need".</summary>
public sealed class TieWalletItem : BaseView
{
    private Picture texrure = null!;
    private Label countText = null!;
    private Widget loaderGO = null!, walletEnouthGO = null!;

    public void Setup(string walletId, int countRequared)
    {
        var have = playerModelManager.currencyesModel.GetAmount(walletId);
        var picture = definitionsManager.currencyesDefinition.GetCurrencyImageUrl(walletId);
        // Raised before Load so that its call-back can lower it; without a picture address no
        // spinner appears.
        loaderGO.SetActive(!string.IsNullOrEmpty(picture));
        texrure.Load(picture, _ => loaderGO.SetActive(false));
        countText.Text = $"{have}/{countRequared}";
        // An exact match is enough: 50/50 turns green with a tick, 49/50 does not.
        countText.Color = have >= countRequared ? Palette.Good : Palette.Text;
        walletEnouthGO.SetActive(have >= countRequared);
    }

    protected override Widget Layout() => Ui.Row(
        6,
        texrure = new Picture(32).Add(loaderGO = Ui.Spinner(24)),
        countText = Ui.Text("", 20).Hugging(112),
        walletEnouthGO = Ui.Icon("icon_check", 22));
}
