/*
 * Builds the window's frame, its tab buttons and the page behind each. The tabs list joins a state
 * to its button and page, and the other half of the class walks it to switch and hide pages. A new
 * page therefore needs an entry here, an enum value and a click subscription in OnShow.
 */
using Cellmunch.Game.Lobby.Inventory.Avatars;
using Cellmunch.Game.Lobby.Inventory.Boosters;
using Cellmunch.Game.Lobby.Inventory.Hats;
using Cellmunch.Game.Lobby.Inventory.Ties;

namespace Cellmunch.Game.Lobby.Inventory;

public sealed partial class InventoryWindow
{
    private List<TabInfo> tabs = null!;
    private Toggle avatarModeButton = null!, hatsModeButton = null!, tiesModeButton = null!, boostersModeButton = null!;
    private Button closeButton = null!;
    private Label coinsLabel = null!, diamondsLabel = null!;

    protected override Widget Layout()
    {
        var tabButtons = Ui.Row(
            8,
            avatarModeButton = Tab("[inventory_window_avatars]"),
            hatsModeButton = Tab("[inventory_window_hats]"),
            tiesModeButton = Tab("[inventory_window_ties]"),
            boostersModeButton = Tab("[inventory_window_boosters]"));
        // Made after the buttons, since each entry keeps a reference to one, and before the
        // return, which embeds the pages from this list.
        tabs =
        [
            new(InventoryWindowShowState.Avatars, avatarModeButton, new InventoryAvatarsTab()),
            new(InventoryWindowShowState.Hats, hatsModeButton, new HatInventoryWindowTab()),
            new(InventoryWindowShowState.Ties, tiesModeButton, new TiesInventoryWindowTab()),
            new(InventoryWindowShowState.Boosters, boostersModeButton, new InventoryBoostersTab()),
        ];
        // The pages share one area that starts 68 units down, so two visible at once would
        // overlap. All start hidden until UpdateContent shows the one for curState.
        return Ui.Window(
            "[inventory_window_title]", 1200, 640, out closeButton,
            tabButtons.Dock(Anchor.TopLeft),
            Ui.Row(12, Ui.Counter("icon_coin", out coinsLabel, 152), Ui.Counter("icon_diamond", out diamondsLabel, 152))
                .Dock(Anchor.TopRight, 0, 4),
            new Widget().Fill(0, 68, 0, 0).Add(tabs.Select(info => Embed(info.tab).Hidden())));
    }

    private static Toggle Tab(string caption) => Ui.Tab(caption, 196);
}
