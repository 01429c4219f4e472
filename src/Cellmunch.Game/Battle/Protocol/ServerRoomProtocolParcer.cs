using System.Buffers.Binary;
using System.Diagnostics;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// The codec of the room protocol. This file splits received frames into commands and hands each to its reader; the
/// writing side is in the Sending, Aiming and Pacing files. One codec serves every battle of a run.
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

    private readonly Refusals _refusals = new();
    private readonly BoosterCommands _boosters;
    private readonly PlayerTable _players;
    private readonly RoomObjects _objects;
    private readonly WorldUpdateCommand _worldUpdate;

    public ServerRoomProtocolParcer()
    {
        _boosters = ApplicationManager.Create<BoosterCommands>(_refusals);
        _players = new PlayerTable(_refusals);
        _objects = new RoomObjects(_boosters, _refusals);
        _worldUpdate = new WorldUpdateCommand(_objects, _players, _refusals);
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
                if (LogTally.Current.IsFirst("Room frames with a broken command length"))
                    Log.Exception(new InvalidDataException("The frame has a broken command length"));
                return;
            }
            var body = rest[4..];
            rest = body[Math.Min(length, body.Length)..];
            try
            {
                // A world update says itself where it ends, whatever length it was given.
                var endsItself = length > 0 && body is [(byte)Code.RegionInfo, ..];
                var reader = new PayloadReader(endsItself ? body : body[..^rest.Length]);
                HandleCommand(ref reader);
                // Its overrun is read a second time as commands, which a frame must not repeat without end.
                if (endsItself && reader.Remaining < rest.Length)
                    failures++;
            }
            catch (RefusedValueException refused)
            {
                _refusals.Refuse(refused.Message);
            }
            catch (Exception failure)
            {
                failures++;
                // A room's broken commands are logged once a battle; a fault of the client's, every time.
                if (failure is not InvalidDataException || LogTally.Current.IsFirst("Broken room commands"))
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

    /// <summary>Places a spike from outside a world update, and notes when that was.</summary>
    public void UpdateSpikeObject(SpikeNetworkData data, int serverTimestamp) =>
        _worldUpdate.UpdateSpike(data, serverTimestamp)?.NetworkUpdateCounter = serverTimestamp;

    [Conditional("ROOM_DIAGNOSTICS")]
    private static void DiagnosticLog(string msg) => Log.Info(msg);

    private void HandleCommand(ref PayloadReader reader)
    {
        var code = (Code)reader.Byte();
        switch (code)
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
            default: DiagnosticLog($"Ignored room command {(RegionInfoCode)code}"); break;
        }
    }

    private void ParceRoomTextMessage(ref PayloadReader reader)
    {
        var text = new string(reader.TextToEnd());
        if (LogTally.Current.IsFirst("Room messages"))
            Log.Info("Room message: " + AnswerText.ForLog(text));
        roomSendMessageEvent.Dispatch(this, new GameEventSimpleArg<string>(text));
    }
}
