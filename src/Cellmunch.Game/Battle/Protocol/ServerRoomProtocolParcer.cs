using System.Buffers.Binary;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// The codec of the room protocol. This file splits received frames into commands and hands each to its reader; the
/// writing side is in the Sending and Pacing files. One codec serves every battle of a run.
/// </summary>
public sealed partial class ServerRoomProtocolParcer
{
    public const string PLAYER_DIE_MESSAGE = "player_die";

    /// <summary>A frame with this many broken commands is noise; reading on would only stall the game on exceptions.</summary>
    private const int MaxFailuresPerFrame = 16;

    [Inject] private readonly ServerRoomConnectionManager socketManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly AppConfigManager appConfigManager = null!;
    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;

    public GameEvent<GameEventSimpleArg<string>> roomSendMessageEvent = new();

    private readonly BoosterCommands _boosters = ApplicationManager.Create<BoosterCommands>();
    private readonly PlayerTable _players = new();
    private readonly RoomObjects _objects;
    private readonly WorldUpdateCommand _worldUpdate;

    public ServerRoomProtocolParcer()
    {
        _objects = new RoomObjects(_boosters);
        _worldUpdate = new WorldUpdateCommand(_objects, _players);
    }

    /// <summary>The opcodes of the server's commands.</summary>
    private enum Code : byte
    {
        RegionInfo = 16,
        HeroMicrobesId = 32,
        LeaderboardsInfo = 49,
        MapSize = 64,
        AddBoost = 70,
        RemoveBoost = 71,
        QuestInfo = 74,
        InventoryInfo = 76,
        KillsInfo = 78,
        RoomTextMessage = 79,
    }

    /// <summary>The number of world updates received in this run.</summary>
    public int SyncCounter { get; private set; }

    public bool isMoveTargetSyncWithServer => SyncCounter >= 0;
    public IReadOnlyList<uint> heroMicrobesId => _objects.HeroIds;
    public IReadOnlyDictionary<byte, BattlePlayerModel> players => _players.ByIndex;
    public SpawnQueue<FoodNetworkData> FoodNetworkQueue => _objects.FoodQueue;
    public SpawnQueue<BonusNetworkData> BonusNetworkQueue => _objects.BonusQueue;

    /// <summary>Reads one frame: commands back to back, each a 32-bit length, an opcode and a payload.</summary>
    public void OnMessage(byte[] rawData)
    {
        ReadOnlySpan<byte> rest = rawData;
        for (var failures = 0; !rest.IsEmpty && failures < MaxFailuresPerFrame;)
        {
            if (!BinaryPrimitives.TryReadInt32LittleEndian(rest, out var length) || length < 0)
            {
                Log.Exception(new InvalidDataException("The frame has a broken command length"));
                return;
            }
            var command = rest.Slice(4, Math.Min(length, rest.Length - 4));
            rest = rest[(4 + command.Length)..];
            try
            {
                HandleCommand(new PayloadReader(command));
            }
            catch (Exception failure)
            {
                failures++;
                Log.Exception(failure);
            }
        }
    }

    /// <summary>Creates this frame's share of the queued food and bonuses.</summary>
    public void UpdateNetworkQueue() => _objects.SpawnQueued(appConfigManager.battleConfig);

    /// <summary>Empties the arena (only of food and bonuses unless <paramref name="destroyAll"/>) and restarts pacing.</summary>
    public void ResetGame(bool destroyAll)
    {
        _objects.Clear(destroyAll);
        ResetPacing();
    }

    private void HandleCommand(PayloadReader reader)
    {
        switch ((Code)reader.Byte())
        {
            case Code.RegionInfo:
                SyncCounter++;
                _worldUpdate.ParseRegionInfo(ref reader, fsm.BattleModel);
                break;
            case Code.HeroMicrobesId: _objects.ParseHeroMicrobesId(ref reader); break;
            case Code.LeaderboardsInfo: StatusCommands.ParseLeaderboards(ref reader, fsm.BattleModel, _objects.HeroIds); break;
            case Code.MapSize: StatusCommands.ParseMapSize(ref reader, fsm.BattleModel); break;
            case Code.AddBoost: _boosters.ParseAddBoost(ref reader); break;
            case Code.RemoveBoost: _boosters.ParseRemoveBoost(ref reader); break;
            case Code.QuestInfo: QuestCommand.ParceQuestInfo(ref reader, fsm.BattleModel.battleQuestsModel); break;
            case Code.InventoryInfo: StatusCommands.SetInventory(ref reader, fsm.BattleModel); break;
            case Code.KillsInfo: StatusCommands.ParceKillsInfo(ref reader, fsm.BattleModel); break;
            case Code.RoomTextMessage: ParceRoomTextMessage(ref reader); break;
        }
    }

    private void ParceRoomTextMessage(ref PayloadReader reader)
    {
        var text = new string(reader.TextToEnd());
        Log.Info("Room message: " + text);
        roomSendMessageEvent.Dispatch(this, new GameEventSimpleArg<string>(text));
    }
}
