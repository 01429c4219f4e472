using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Keeps the arena in step with the room's ids: which are the player's, which wait to appear, which are gone.</summary>
internal sealed class RoomObjects(BoosterCommands boosters, Refusals refusals)
{
    /// <summary>Far above a player's 16 cells. The list is searched for every record, so it must not grow unchecked.</summary>
    private const int MaxHeroIds = 256;

    // Of the arena and of each queue: no view holds that many. Once the arena is full, the queue is all that a flood of
    // new ids can fill, so what it cannot take is dropped.
    private const int MostFood = 20_000;
    private const int MostBonuses = 2048;

    // A room may report an own cell as eaten and never as removed, which leaves its id in the list.
    private readonly HashSet<uint> eatenHeroIds = [];

    public List<uint> HeroIds { get; } = [];

    // An update can bring thousands of food records at once; they appear over several frames.
    public SpawnQueue<FoodNetworkData> FoodQueue { get; } = new(MostFood);
    public SpawnQueue<BonusNetworkData> BonusQueue { get; } = new(MostBonuses);

    // What the arena holds back out of view, of the kinds that it bounds (see WorldUpdateCommand).
    public HeldKind Cells { get; } = new("cells", () => Factory._microbeBehaviours.Count);
    public HeldKind Spikes { get; } = new("spikes", () => Factory._spikeBehaviours.Count);
    public HeldKind Bullets { get; } = new("bullets", () => Factory._bulletBehaviours.Count);

    private static GameObjectFactory Factory => GameObjectFactory.Instance;

    public void ParseHeroMicrobesId(ref PayloadReader reader)
    {
        while (reader.HasMore)
        {
            var id = reader.UInt32();
            if (HeroIds.Count == MaxHeroIds)
                DropSpentHeroIds();
            HeroIds.Add(id);
            eatenHeroIds.Remove(id);
            CameraBehaviour.Instance.OnChangeMicrobesAmount();
        }
        // Once a battle for each number of cells, which is small: a split and a merge are still told.
        var told = "ParseHeroMicrobesId " + HeroIds.Count;
        LogTally.Current.Tell(told, told);
        Factory.RefreshHeroMicrobes(HeroIds);
    }

    public void QueueFood(in FoodNetworkData food)
    {
        if (!FoodQueue.Put(food.Id, food))
            refusals.Refuse($"food beyond the {MostFood} that can wait to appear");
    }

    public void QueueBonus(in BonusNetworkData bonus)
    {
        if (!BonusQueue.Put(bonus.Id, bonus))
            refusals.Refuse($"bonuses beyond the {MostBonuses} that can wait to appear");
    }

    public void RefreshHeroesIfOutOfStep()
    {
        if (HeroIds.Count != Factory.PlayerMicrobes.Count)
            Factory.RefreshHeroMicrobes(HeroIds);
    }

    public void Eat(int killerId, uint id)
    {
        // What is eaten while it waits in a queue, or while it is held back, must not appear afterwards.
        FoodQueue.Remove(id);
        BonusQueue.Remove(id);
        if (HeroIds.Contains(id))
            eatenHeroIds.Add(id);
        if (ForgetHeldBack(id))
            return;
        if (Factory.DestroyFood(id, killerId) || Factory.DestroyMicrobe((int)id, killerId))
            return;
        if (Factory.GetBonus(id) is { } bonus)
        {
            if (HeroIds.Contains((uint)killerId))
                boosters.FlashIfInstant(bonus.BoosterId);
            Factory.DestroyBonus(id, killerId);
        }
        else if (!Factory.DestroyBullet((int)id, killerId))
            Factory.DestroySpike((int)id, killerId);
    }

    public void Remove(uint id)
    {
        if (HeroIds.Remove(id))
        {
            eatenHeroIds.Remove(id);
            CameraBehaviour.Instance.OnChangeMicrobesAmount();
            Factory.RefreshHeroMicrobes(HeroIds);
        }
        // Both sides of each | run: an object that was sent again is in the arena and in its queue at once.
        var removed = ForgetHeldBack(id)
            || (Factory.DestroyFood(id, 0) | FoodQueue.Remove(id))
            || (Factory.DestroyBonus(id, 0) | BonusQueue.Remove(id))
            || Factory.DestroyBullet((int)id, 0)
            || Factory.DestroyMicrobe((int)id, 0);
        if (!removed)
            Factory.DestroySpike((int)id, 0);
    }

    public void SpawnQueued(BattleConfig limits)
    {
        var foodDue = Math.Min(limits.spawnMaxFoodPerFrame, MostFood - Factory._foodBehaviours.Count);
        for (var taken = 0; taken < foodDue && FoodQueue.Count > 0; taken++)
        {
            var food = FoodQueue.TakeRandom(App.Current.Host.Random);
            if (Factory.GetFood(food.Id) is null)
                Factory.CreateFood(food.Id).OnRecieveDataFromServer(food);
        }
        var bonusesDue = Math.Min(limits.spawnMaxBonusPerFrame, MostBonuses - Factory._bonusBehaviours.Count);
        for (var taken = 0; taken < bonusesDue && BonusQueue.Count > 0; taken++)
        {
            var bonus = BonusQueue.TakeRandom(App.Current.Host.Random);
            if (Factory.GetBonus(bonus.Id) is null)
                Factory.CreateBonus(bonus.Id).OnRecieveDataFromServer(bonus);
            else
                LogTally.Current.Warn("Cannot create bonus (exist)", "Cannot create bonus (exist) " + bonus.Id);
        }
    }

    public void Clear(bool destroyAll)
    {
        if (destroyAll)
        {
            Factory.DestroyAllSpikes();
            Factory.DestroyAllMicrobes();
            Factory.DestroyAllBullets();
            Cells.Kept.Clear();
            Spikes.Kept.Clear();
            Bullets.Kept.Clear();
        }
        Factory.DestroyAllFood();
        Factory.DestroyAllBonus();
        FoodQueue.Clear();
        BonusQueue.Clear();
        HeroIds.Clear();
        eatenHeroIds.Clear();
    }

    /// <summary>A held-back object is in no registry of the arena, so only its record goes.</summary>
    private bool ForgetHeldBack(uint id) => Cells.Kept.Remove(id) | Spikes.Kept.Remove(id) | Bullets.Kept.Remove(id);

    /// <summary>
    /// Makes room in a full list by forgetting the eaten cells and the ids that the room has named twice. A list that is
    /// still over half full names more cells than a player can have: it keeps the cells in the arena and the newest ids
    /// up to half the bound, so that the ids of the player's next split still find room.
    /// </summary>
    private void DropSpentHeroIds()
    {
        uint[] living = [.. HeroIds.Except(eatenHeroIds)];
        HeroIds.Clear();
        eatenHeroIds.Clear();
        if (living.Length <= MaxHeroIds / 2)
        {
            HeroIds.AddRange(living);
            return;
        }
        refusals.Refuse("own cells beyond what a player can have; the oldest unseen ones are forgotten");
        var inArena = living.Where(id => Factory.GetMicrobe((int)id) is not null).Take(MaxHeroIds / 2).ToList();
        var unseen = living.Except(inArena).TakeLast(MaxHeroIds / 2 - inArena.Count);
        HashSet<uint> kept = [.. inArena, .. unseen];
        HeroIds.AddRange(living.Where(kept.Contains));
    }
}
