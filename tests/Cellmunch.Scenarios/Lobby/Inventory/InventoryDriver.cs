/*
 * Adds inventory steps to the game driver, so that scenarios can open a page and name a card in
 * one chain. The page methods press a lobby button, wait for the inventory window and return the
 * same driver. The lookups then search the views now present, so the right page must be open
 * first.
 */
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Inventory.Avatars;
using Cellmunch.Game.Lobby.Inventory.Boosters;
using Cellmunch.Game.Lobby.Inventory.Hats;
using Cellmunch.Game.Lobby.Inventory.Ties;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Inventory;

/// <summary>The inventory's cards by id, and the ways to its pages from the main screen.</summary>
internal static class InventoryDriver
{
    extension(GameDriver game)
    {
        public GameDriver ToBoosters() => game.OpenInventory("openInventoryButton");

        public GameDriver ToHats() => game.OpenInventory("openHatsButton");

        public GameDriver ToTies() => game.OpenInventory("openTiesButton");

        public GameDriver ToAvatars() => game.OpenInventory("openAvatarsButton2");

        // Single throws when the booster is not on the shelf's current page, so swipe to it first.
        public Widget Booster(string id) =>
            game.Views<InventoryWindowBooster>().Single(icon => icon.currentBoosterDef.id == id).Root;

        // Pockets count from 1 and the views from 0.
        public InventoryWindowSlot Pocket(int number) => game.Views<InventoryWindowSlot>()[number - 1];

        public HatWindowItem Hat(string id) => game.Views<HatWindowItem>().Single(row => row._type == id);

        public TieWindowItem Tie(string id) => game.Views<TieWindowItem>().Single(card => card.defId == id);

        public Widget Avatar(string id) => game.Views<AvatarInPackWidget>().Single(cell => cell.avatarId == id).Root;

        public AvatarPackWidget Pack(string id) => game.Views<AvatarPackWidget>().Single(panel => panel.packDefId == id);

        /// <summary>The visible widget that a card holds in a field of this name.</summary>
        public T? PartOf<T>(View card, string name) where T : Widget =>
            game.Find<T>(name).FirstOrDefault(widget => widget.Lineage().Contains(card.Root));

        // The buttons are on the main screen, so close the inventory before opening it by another
        // one.
        private GameDriver OpenInventory(string button)
        {
            game.Press(button);
            game.WaitFor<InventoryWindow>();
            return game;
        }
    }
}
