namespace Cellmunch.Game.Player.Models;

/// <summary>How many of each booster the player owns.</summary>
public sealed class BoostersInInventoryModel
{
    public GameEvent<GameEventArgs> boostersUpdatedEvent = new();

    public Dictionary<string, int> boosters { get; } = [];

    public void Update(Dictionary<string, BoosterData>? allBoosters)
    {
        if (allBoosters is null)
            return;
        Dictionary<string, int> held = new(boosters);
        boosters.Clear();
        foreach (var entry in allBoosters.Values)
            boosters[entry.itemId] = GetCountBoosterById(entry.itemId) + (entry.amount ?? held.GetValueOrDefault(entry.itemId));
        boostersUpdatedEvent.Dispatch(this, GameEventArgs.Empty);
    }

    public void Update(string id, int newCount)
    {
        if (GetCountBoosterById(id) == newCount)
            return;
        boosters[id] = newCount;
        boostersUpdatedEvent.Dispatch(this, GameEventArgs.Empty);
    }

    public int GetCountBoosterById(string id) => boosters.GetValueOrDefault(id);
}

public sealed class BoosterData
{
    public string id { get; set; } = "";

    /// <summary>The id of the booster's definition.</summary>
    public string itemId { get; set; } = "";

    public string type { get; set; } = "";
    /// <summary>Empty when the answer's count was out of range, and then the count held stays.</summary>
    [Within(0)] public int? amount { get; set; } = 0;
    public string added_t { get; set; } = "";
    public string tillTime { get; set; } = "";
}
