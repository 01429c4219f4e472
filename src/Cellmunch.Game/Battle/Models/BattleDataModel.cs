using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.Battle.Models;

/// <summary>Everything known about the running battle. One instance serves every battle of a run.</summary>
public sealed class BattleDataModel
{
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    private Rect _roomRect;

    public string battleRoomId { get; set; } = "";
    public StartGameResponce? startBattleParams { get; private set; }
    public BattleQuestsModel battleQuestsModel { get; } = ApplicationManager.Create<BattleQuestsModel>();

    /// <summary>Unix seconds.</summary>
    public double lastGameStartedTime { get; set; }

    public ExtendedInteger battleCoins { get; } = new();
    public ExtendedInteger battleDiamonds { get; } = new();
    public ExtendedInteger battleExperience { get; } = new();
    public ExtendedInteger battleKills { get; } = new();
    public ScoreBattleModel scoreModel { get; } = new();
    public ExtendedReference<List<BattleInventoryItemModel>> SlotItemsModel { get; } = new([]);
    public ExtendedReference<LeadersBoardBattleModel> leadersBoardModel { get; } = new(new LeadersBoardBattleModel());
    public int maxExperienceInBattle { get; private set; }
    public bool canEject { get; set; }
    public bool canDevide { get; set; }

    /// <summary>The joystick's unit direction; it keeps its last value when the stick is released.</summary>
    public Vector2 playerMicrobeDirection { get; set; }

    public Vector2 playerMicrobesCenterPoint { get; set; }

    /// <summary>How far the view may move, in world units, before the room is told again.</summary>
    public float CameraMoveThreashold => 20;

    public bool HasMaxExperienceInGameRound => battleExperience.Value >= maxExperienceInBattle;

    /// <summary>The arena. Setting it moves the walls.</summary>
    public Rect RoomRect
    {
        get => _roomRect;
        set
        {
            _roomRect = value;
            WallManager.Instance.UpdateWallPositions(value);
        }
    }

    public void Reset()
    {
        _roomRect = default;
        battleRoomId = "";
        startBattleParams = null;
        SlotItemsModel.Value.Clear();
        scoreModel.ResetScore();
        scoreModel.ResetMass();
        battleQuestsModel.Reset();

        // The last battle's names and place must not show until the room's first leaderboard.
        leadersBoardModel.Value.Reset();
        leadersBoardModel.Value = leadersBoardModel.Value;
        canEject = canDevide = false;
        battleCoins.Value = battleDiamonds.Value = battleExperience.Value = battleKills.Value = 0;
        maxExperienceInBattle = playerModelManager.userInfoModel.CurrentLevel.MaxGlobalExp;
    }

    public void SetStartGameParams(StartGameResponce startBattleParams)
    {
        this.startBattleParams = startBattleParams;
        if (startBattleParams.room is { } room)
            battleRoomId = room.id;
    }
}
