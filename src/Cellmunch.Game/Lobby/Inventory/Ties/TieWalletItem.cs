namespace Cellmunch.Game.Lobby.Inventory.Ties;

/// <summary>One currency of a tie's cost, as "have/need".</summary>
public sealed class TieWalletItem : BaseView
{
    private Picture texrure = null!;
    private Label countText = null!;
    private Widget walletEnouthGO = null!;

    public void Setup(string walletId, int countRequared)
    {
        var have = playerModelManager.currencyesModel.GetAmount(walletId);
        texrure.Load(definitionsManager.currencyesDefinition.GetCurrencyImageUrl(walletId));
        countText.Text = $"{have}/{countRequared}";
        countText.Color = have >= countRequared ? Palette.Good : Palette.Text;
        walletEnouthGO.SetActive(have >= countRequared);
    }

    protected override Widget Layout() => Ui.Row(
        6,
        texrure = new Picture(32),
        countText = Ui.Text("", 20).Hugging(112),
        walletEnouthGO = Ui.Icon("icon_check", 22));
}
