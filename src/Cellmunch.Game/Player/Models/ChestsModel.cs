/*
 * Keeps the chests by id, remembers which ones are new and raises one event after each change.
 * Update takes the whole list, while the other two update methods touch a single chest.
 */
namespace Cellmunch.Game.Player.Models;

/// <summary>The player's chests, in the server's order.</summary>
public sealed class ChestsModel
{
    public GameEvent<GameEventArgs> updateChestsModelEvent = new();

    public OrderedDictionary<string, ChestModel> chests { get; private set; } = [];

    /// <summary>Chests first seen since <see cref="ClearNewChests"/>.</summary>
    public OrderedDictionary<string, ChestModel> newChests { get; } = [];

    public void Update(List<ChestModel> chests)
    {
        // The old table is kept to tell new chests from known ones; on the first call it is empty,
        // so all count as new.
        var known = this.chests;
        this.chests = [];
        foreach (var chest in chests)
        {
            if (!known.ContainsKey(chest.id))
                newChests[chest.id] = chest;
            this.chests[chest.id] = chest;
        }

        RaiseUpdated();
    }

    /// <summary>
    /// A present chest keeps its place and an absent one goes last. It is not noted in newChests,
    /// and a later Update takes it as known.
    /// </summary>
    public void UpdateUserChest(ChestModel chest)
    {
        chests[chest.id] = chest;
        RaiseUpdated();
    }

    /// <summary>Lets a screen open a chest whose countdown has ended without asking the server.</summary>
    public void UpdateChestStateManual(string id, ChestState state)
    {
        if (GetChestModelById(id) is not { } chest)
            return;
        chest.state = state;
        RaiseUpdated();
    }

    public ChestModel? GetChestModelById(string id) => chests.TryGetValue(id, out var chest) ? chest : null;

    /// <summary>
    /// Gives null for an index outside the list.
    /// </summary>
    public ChestModel? GetChestModelByIndex(int index) => chests.Values.ElementAtOrDefault(index);

    public void ClearNewChests() => newChests.Clear();

    private void RaiseUpdated() => updateChestsModelEvent.Dispatch(this, GameEventArgs.Empty);
}
