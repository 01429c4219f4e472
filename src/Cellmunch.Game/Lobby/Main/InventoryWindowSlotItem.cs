using Cellmunch.Game.Lobby.Inventory.Boosters;

namespace Cellmunch.Game.Lobby.Main;

/// <summary>A pocket of the main screen's strip.</summary>
public sealed class InventoryWindowSlotItem(bool simpleMode) : PocketCell(simpleMode)
{
    public InventoryWindowSlotItem()
        : this(simpleMode: true)
    {
    }
}
