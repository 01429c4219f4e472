using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Reads the world update: the battle's counters, who ate what, the objects in view and those that left it.</summary>
internal sealed class WorldUpdateCommand(RoomObjects objects, PlayerTable players, Refusals refusals)
{
    private const int CellColors = 6;

    /// <summary>
    /// Of cells, spikes and bullets each, the arena holds this many before it takes only what the player has to see:
    /// what is in view, and a cell that could eat the player. What it holds back out of view comes with the first update
    /// that has it in view, so that a flood of ids far away can neither fill the arena nor hide a rival close by.
    /// </summary>
    private const int MostHeldAnywhere = 2048;

    /// <summary>Of each kind, what the arena holds at all: eight crowded views, against a flood in view without end.</summary>
    private const int MostHeld = 8 * MostHeldAnywhere;

    private static readonly HeldKind Cells = new("cells"), Spikes = new("spikes"), Bullets = new("bullets");

    // This runs for hundreds of records twenty times a second, so the records and booster lists are made once and reused.
    private static readonly int[][] SingleBoosts = [[], .. Enumerable.Range(1, byte.MaxValue).Select(id => new[] { id })];
    private readonly MicrobeNetworkData cellData = new();
    private readonly SpikeNetworkData spikeData = new();
    private readonly TransformableNetworkData bulletData = new();
    private int timestamp;

    private static GameObjectFactory Factory => GameObjectFactory.Instance;

    /// <summary>
    /// The counters count only once the whole update has been read: the score never falls in a battle, so one broken
    /// update would otherwise set it for the rest of the battle.
    /// </summary>
    public void ParseRegionInfo(ref PayloadReader reader, BattleDataModel battle)
    {
        var (score, experience, coins, diamonds) = (reader.UInt16(), reader.UInt16(), reader.Byte(), reader.Byte());
        reader.Skip(1);

        for (int eaten = reader.UInt16(); eaten > 0; eaten--)
            objects.Eat(killerId: reader.Int32(), id: reader.UInt32());

        timestamp = TimeUtils.BattleClock;
        players.BeginUpdate();
        while (ObjectRecord.TryRead(ref reader, out var record))
        {
            if (record.Has(ObjectFlags.PlayerCell))
                ReadPlayerCell(ref reader, record);
            else
                ReadOtherObject(ref reader, record);
        }

        for (var removed = reader.UInt32(); removed > 0; removed--)
            objects.Remove(reader.UInt32());
        objects.RefreshHeroesIfOutOfStep();

        battle.scoreModel.UpdateScore(score);
        SetIfChanged(battle.battleExperience, experience);
        SetIfChanged(battle.battleCoins, coins);
        SetIfChanged(battle.battleDiamonds, diamonds);
    }

    /// <summary>Null when the arena has no room for another spike.</summary>
    public SpikeBehaviour? UpdateSpike(SpikeNetworkData data, int timestamp)
    {
        var spike = Factory.GetSpike(data.Id);
        if (spike is null && HasRoom(Factory._spikeBehaviours.Count, Spikes, data.Position, data.Size ?? 0))
            spike = Factory.CreateSpike(data.Id);
        spike?.OnRecieveDataFromServer(data, timestamp);
        return spike;
    }

    private static void SetIfChanged(ExtendedInteger counter, int value)
    {
        if (counter.Value != value)
            counter.Value = value;
    }

    private void ReadPlayerCell(ref PayloadReader reader, in ObjectRecord record)
    {
        var owner = record.Has(ObjectFlags.KnownPlayer)
            ? players.Find(reader.Byte())
            : players.ReadBlock(ref reader, record, Factory.GetMicrobe((int)record.Id)?.Owner);
        if (record.Has(ObjectFlags.Angle))
            reader.Skip(4);
        UpdateCell(record, owner, owner?.boosts ?? SingleBoosts[0]);
    }

    private void ReadOtherObject(ref PayloadReader reader, in ObjectRecord record)
    {
        var boosterId = reader.Byte();
        var angle = record.Has(ObjectFlags.Angle) ? reader.Float32() : 0;
        var type = (CELL_TYPE)reader.Byte();
        reader.Skip(1);
        switch (type)
        {
            case CELL_TYPE.Player or CELL_TYPE.Burb:
                UpdateCell(record, null, SingleBoosts[boosterId]);
                break;
            case CELL_TYPE.Food:
                objects.QueueFood(new() { Id = record.Id, Position = record.Position });
                break;
            case CELL_TYPE.Virus:
                (spikeData.Id, spikeData.Position, spikeData.Size) = ((int)record.Id, record.Position, record.Size);
                UpdateSpike(spikeData, timestamp);
                break;
            case CELL_TYPE.Bullet when record.Has(ObjectFlags.Moving | ObjectFlags.Angle):
                UpdateBullet(record, boosterId, float.IsFinite(angle) ? angle : 0);
                break;
            case CELL_TYPE.Bullet:
                objects.QueueBonus(new() { Id = record.Id, Position = record.Position, Type = boosterId });
                break;
        }
    }

    private void UpdateCell(in ObjectRecord record, BattlePlayerModel? owner, IReadOnlyList<int> boosts)
    {
        var id = (int)record.Id;
        var avatar = owner?.avatar ?? 0;
        if (Factory.GetMicrobe(id) is not { } cell)
        {
            var isMine = objects.HeroIds.Contains(record.Id);
            if (!isMine && !HasRoom(Factory._microbeBehaviours.Count, Cells, record.Position, record.Size, isCell: true))
                return;
            cell = Factory.CreateMicrobe(id, isMine, avatar, !record.Has(ObjectFlags.PlayerCell));
            cell.Owner = owner;
        }
        cell.Model.Boosts1 = boosts;
        cell.Model.IntegerIdentity = avatar;
        cell.SetColorIndex(record.ColorCode % CellColors + 1);
        cell.SetupInvulnerable(record.Has(ObjectFlags.Invulnerable));

        (cellData.Id, cellData.Position, cellData.Size, cellData.OwnerData) = (id, record.Position, record.Size, owner);
        cellData.ActiveBonuses.Clear();
        for (var i = 0; i < boosts.Count; i++)
            cellData.ActiveBonuses[(byte)boosts[i]] = 1;
        cell.OnRecieveDataFromServer(cellData, timestamp);

        if (owner is { emotion: > 0 })
            cell.ShowChatSmile(owner.emotion - 1);
    }

    private void UpdateBullet(in ObjectRecord record, byte kind, float radians)
    {
        (bulletData.Id, bulletData.Position) = ((int)record.Id, record.Position);
        var bullet = Factory.GetBullet(bulletData.Id);
        if (bullet is null && !HasRoom(Factory._bulletBehaviours.Count, Bullets, record.Position, record.Size))
            return;
        bullet ??= Factory.CreateBullet(bulletData.Id, kind, record.Size);
        bullet.Model.FloatIdentity = -((radians + MathF.PI) * 57.29578f % 360 + 180);
        bullet.OnRecieveDataFromServer(bulletData, timestamp);
        bullet.UpdateMovingState(record.Has(ObjectFlags.Moving));
    }

    private static bool CanEatThePlayer(float size)
    {
        foreach (var cell in Factory.PlayerMicrobes)
        {
            if (size > cell.Model.Size)
                return true;
        }
        return false;
    }

    /// <summary>Whether the arena takes a new object of a kind of which it holds <paramref name="held"/>.</summary>
    private bool HasRoom(int held, HeldKind kind, Vector2 position, float size, bool isCell = false)
    {
        if (held < MostHeldAnywhere)
            return true;
        if (held >= MostHeld)
        {
            refusals.Refuse(kind.Full);
            return false;
        }
        // A body whose middle is just outside the view may reach into it.
        if ((isCell && CanEatThePlayer(size)) || CameraBehaviour.Instance.GetViewRect().Inflate(Math.Abs(size)).Contains(position))
            return true;
        refusals.Refuse(kind.HeldBack);
        return false;
    }

    /// <summary>What is told of a kind that the arena holds back: the same texts every update, made once.</summary>
    private sealed record HeldKind(string Name)
    {
        public string Full { get; } = $"{Name} beyond the {MostHeld} that the arena holds";

        public string HeldBack { get; } = $"{Name} out of view beyond {MostHeldAnywhere}, until they come into view";
    }
}
