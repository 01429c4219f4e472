/*
 * Holds the player's identity, experience and battle counters as Update last took them, and works
 * out the level from the experience when it is read. A name set through SetUserName is kept under
 * the server user id and wins over the name given to Update until MarkNameSent forgets it.
 */
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Player.Models;

/// <summary>The player's name, level and counters.</summary>
public sealed class UserInfoModel
{
    private const int TutorialIntervalSeconds = 180;

    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    private readonly UnsentChoice typedName = new("NICKNAME");
    /// <summary>
    /// The level found last; CurrentLevel checks it before reuse.
    /// </summary>
    private ExpLevel? _curLevel;

    public string userName { get; private set; } = "";

    /// <summary>The name protected for this player; empty when there is none.</summary>
    public string lockedUserName { get; private set; } = "";

    public bool isUserNameLocked { get; private set; }
    public string serverUserId { get; private set; } = "";
    public int dailyRewardStep { get; private set; }
    public ExtendedInteger userExperience { get; } = new();

    /// <summary>Device Unix seconds.</summary>
    public double tutorialWindowLastShownTime { get; set; }

    public int countPlayedNormalLengthBattles { get; set; }

    /// <summary>The last number of games for which the new-player reward was given.</summary>
    public int rewardForcountPlayedNormalLengthBattles { get; private set; }

    public bool IsCurNameLocked => lockedUserName.Length > 0 && userName == lockedUserName;

    /// <summary>
    /// The held level is reused while its range contains the experience, so a change of experience
    /// needs no reset here: the next read outside the range looks the level up again.
    /// </summary>
    public ExpLevel CurrentLevel => _curLevel?.Containes(userExperience.Value) == true
        ? _curLevel
        : _curLevel = definitionsManager.expirienceByLevelDefinition.FindLevelWithExp(userExperience.Value);

    /// <summary>An empty id, or a counter that is none, keeps the value held.</summary>
    public void Update(
        int newExperience, string serverUserId, int? dailyRewardStep, int? countPlayedNormalLengthBattles,
        int? rewardForcountPlayedNormalLengthBattles, string userName, int isNameLocked)
    {
        // The id must be set before the typed name is looked up below, since that choice is kept
        // per id.
        if (serverUserId.Length > 0)
            this.serverUserId = serverUserId;
        userExperience.Value = newExperience;
        this.dailyRewardStep = dailyRewardStep ?? this.dailyRewardStep;
        this.countPlayedNormalLengthBattles = countPlayedNormalLengthBattles ?? this.countPlayedNormalLengthBattles;
        this.rewardForcountPlayedNormalLengthBattles =
            rewardForcountPlayedNormalLengthBattles ?? this.rewardForcountPlayedNormalLengthBattles;
        this.userName = typedName.Get(this.serverUserId) ?? userName;
        isUserNameLocked = isNameLocked == 1;
        // The protected name is the server's, not the typed one: with "Ann" protected and "Bob"
        // typed but unsent, userName is "Bob" and IsCurNameLocked is false.
        lockedUserName = isUserNameLocked ? userName : "";
    }

    /// <summary>
    /// Forgetting the typed name matters: otherwise the next Update would put it back over the
    /// locked one.
    /// </summary>
    public void UpdateLockedUserName(string lockedName)
    {
        isUserNameLocked = true;
        userName = lockedUserName = lockedName;
        MarkNameSent();
    }

    /// <summary>The name holds against the server's until <see cref="MarkNameSent"/>.</summary>
    public void SetUserName(string newName) => typedName.Keep(serverUserId, userName = newName);

    public void MarkNameSent() => typedName.Forget(serverUserId);

    /// <summary>
    /// The time starts at 0, so the first check passes. Once a caller has set it to 1000, the
    /// window is held back until 1180.
    /// </summary>
    public bool CanShowTutorialWindow() =>
        TimeUtils.GetCurrentTimeSecondsUnix() - tutorialWindowLastShownTime >= TutorialIntervalSeconds;
}
