/*
 * Holds the settings of one booster: its texts, its price and how it is drawn. The flags below are
 * derived from the raw numbers and strings at each read, and the two price methods reduce the
 * price table to a single entry through Prices.
 */
namespace Cellmunch.Game.Player.Definitions;

public sealed class BoosterDefinition
{
    public string id { get; set; } = "";
    public string icon { get; set; } = "";
    public int someIcon { get; set; }
    public string title { get; set; } = "";
    public string leadDescription { get; set; } = "";
    public string shortDescription { get; set; } = "";
    public int minLevel { get; set; }
    public int duration { get; set; }
    [Within(0)] public Dictionary<string, int> price { get; set; } = [];
    public int soldOut { get; set; }
    public int time { get; set; }

    /// <summary>One entry per frame of the bullet's animation; the first holds the frame time.</summary>
    public List<string> timings { get; set; } = [];

    public int bullet { get; set; }

    /// <summary>Base name of the bullet's sprite frames.</summary>
    public string sprite { get; set; } = "";

    public string prefab { get; set; } = "";
    public string overlay { get; set; } = "";
    public int withHat { get; set; }
    public int pocketStack { get; set; }
    public int mask { get; set; }
    public int ray { get; set; }

    public bool isSoldOut => soldOut > 0;
    public bool isAvailableToBuy => soldOut == 0;
    public bool isOverlay => overlay.Length > 0;
    public bool isMask => mask > 0;
    public bool isRay => ray > 0;

    /// <summary>
    /// Takes the same entry as GetPriceCurrency, so amount and currency belong together. An empty
    /// table gives 0 here and an empty currency there; more than one entry logs a warning at each
    /// call.
    /// </summary>
    public int GetPrice() => Prices.Single(price, "Booster", id).Amount;

    public string GetPriceCurrency() => Prices.Single(price, "Booster", id).Currency;
}
