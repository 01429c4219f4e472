using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Reads the world update: the battle's counters, who ate what, the objects in view and those that left it.</summary>
internal sealed class WorldUpdateCommand(RoomObjects objects, PlayerTable players, Refusals refusals)
{
    private const int CellColors = 6;

    /// <summary>
    /// Of cells, spikes and bullets each, the arena shows this many before it shows only what the player has to see:
    /// what is in view, and a cell that could eat the player, so that a flood of ids far away can neither fill the arena
    /// nor hide a rival close by. A room sends a still thing only when it is new or has moved, and sends it from farther
    /// than the player sees; so what is held back is kept, up to <see cref="HeldKind.MostHeld"/> of a kind shown and kept
    /// in all, and shown once it comes into view or the arena has room again. A later record of a kept id replaces what
    /// is kept, and its removal drops it.
    /// </summary>
    public const int MostShownAnywhere = 2048;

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
        ShowKept(objects.Cells);
        ShowKept(objects.Spikes);
        ShowKept(objects.Bullets);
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
        if (spike is null && HasRoom(objects.Spikes, new(new((uint)data.Id, data.Position, data.Size ?? 0, 0, 0))))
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
                UpdateSpike(record);
                break;
            case CELL_TYPE.Bullet when record.Has(ObjectFlags.Moving | ObjectFlags.Angle):
                UpdateBullet(record, boosterId, float.IsFinite(angle) ? angle : 0);
                break;
            case CELL_TYPE.Bullet:
                objects.QueueBonus(new() { Id = record.Id, Position = record.Position, Type = boosterId });
                break;
        }
    }

    private void UpdateSpike(in ObjectRecord record)
    {
        (spikeData.Id, spikeData.Position, spikeData.Size) = ((int)record.Id, record.Position, record.Size);
        UpdateSpike(spikeData, timestamp);
    }

    private void UpdateCell(in ObjectRecord record, BattlePlayerModel? owner, IReadOnlyList<int> boosts)
    {
        var id = (int)record.Id;
        var avatar = owner?.avatar ?? 0;
        if (Factory.GetMicrobe(id) is not { } cell)
        {
            var isMine = objects.HeroIds.Contains(record.Id);
            if (!HasRoom(objects.Cells, new(record, owner, boosts), isCell: true, isMine))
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
        if (bullet is null && !HasRoom(objects.Bullets, new(record, Kind: kind, Angle: radians)))
            return;
        bullet ??= Factory.CreateBullet(bulletData.Id, kind, record.Size);
        bullet.Model.FloatIdentity = -((radians + MathF.PI) * 57.29578f % 360 + 180);
        bullet.OnRecieveDataFromServer(bulletData, timestamp);
        bullet.UpdateMovingState(record.Has(ObjectFlags.Moving));
    }

    /// <summary>
    /// Whether the arena shows a new object of the kind now; if not, its record is kept for later, or dropped when the
    /// kind is at its bound. A record that was kept is taken out of the kept ones either way.
    /// </summary>
    private bool HasRoom(HeldKind kind, in HeldRecord held, bool isCell = false, bool isMine = false)
    {
        kind.Kept.Remove(held.Record.Id);
        if (isMine)
            return true;
        var isFull = kind.Shown + kind.Kept.Count >= HeldKind.MostHeld;
        if (kind.Shown < MostShownAnywhere || Sight.Now.MustSee(held.Record, isCell))
        {
            if (!isFull)
                return true;
            // What the player sees comes before what is kept out of view.
            refusals.Refuse(kind.Full);
            if (kind.Kept.Count == 0)
                return false;
            kind.Kept.Remove(kind.Kept[kind.Kept.Count - 1].Id);
            return true;
        }
        if (isFull)
            refusals.Refuse(kind.Full);
        else
            kind.Kept.Put(held.Record.Id, held);
        return false;
    }

    /// <summary>Shows the kept records of the kind that have come into view, or all that the arena has room for.</summary>
    private void ShowKept(HeldKind kind)
    {
        var (sight, isCell, hasRoom) = (Sight.Now, kind == objects.Cells, kind.Shown < MostShownAnywhere);
        // From the end, since showing one moves the last into its place.
        for (var i = kind.Kept.Count - 1; i >= 0; i = Math.Min(i, kind.Kept.Count) - 1)
        {
            if (!hasRoom && !sight.MustSee(kind.Kept[i].Record.Record, isCell))
                continue;
            // A copy: showing the record takes it out of the kept ones, which moves another into its place.
            var held = kind.Kept[i].Record;
            if (isCell)
                UpdateCell(held.Record, held.Owner, held.Boosts ?? SingleBoosts[0]);
            else if (kind == objects.Spikes)
                UpdateSpike(held.Record);
            else
                UpdateBullet(held.Record, held.Kind, held.Angle);
            hasRoom = kind.Shown < MostShownAnywhere;
        }
    }

    /// <summary>What the player has to see: what is in view, and a cell that could eat one of the player's cells.</summary>
    private readonly record struct Sight(Rect View, float SmallestOwnCell)
    {
        public static Sight Now
        {
            get
            {
                var smallest = float.PositiveInfinity;
                foreach (var cell in Factory.PlayerMicrobes)
                    smallest = MathF.Min(smallest, cell.Model.Size);
                return new(CameraBehaviour.Instance.GetViewRect(), smallest);
            }
        }

        // A body whose middle is just outside the view may reach into it.
        public bool MustSee(in ObjectRecord record, bool isCell) =>
            (isCell && record.Size > SmallestOwnCell) || View.Inflate(Math.Abs(record.Size)).Contains(record.Position);
    }
}
