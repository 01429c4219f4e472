using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Inventory;

public static class PriceTags
{
    private const string _spriteDiamond = "icon_diamond_small";
    private const string _spriteCoin = "icon_coin_small";

    private static readonly Color TooDear = Color.Lerp(Palette.Bad, Palette.Text, 0.2f);

    /// <summary>Shows a price in coins or diamonds, in red when the wallet does not cover it.</summary>
    public static void Show(this PriceTag tag, string currency, int amount, CurrencyesModel wallet)
    {
        tag.Icon.SpriteName = currency == nameof(CurrencyType.coins) ? _spriteCoin : _spriteDiamond;
        tag.Amount = amount;
        tag.Label.Color = wallet.GetAmount(currency) >= amount ? Palette.Text : TooDear;
    }
}
