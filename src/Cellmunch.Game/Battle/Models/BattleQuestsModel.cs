/*
 * Keeps the battle's quests in two dictionaries with the same keys, one for definitions and one
 * for progress, along with the current target. SetupBattleQuests fills both; QuestCommand then
 * passes in progress and target news. Reset drops the target only, so the quests stay until the
 * next setup.
 */
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Models;

/// <summary>The quests of the running battle, their progress, and the cell that one of them may point at.</summary>
public sealed class BattleQuestsModel
{
    public const string TASK_ID_FOR_FORCE_ENABLE_AUTO_AIM = "204";

    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public event Action<string>? OnTargetDestroy;

    public Dictionary<string, QuestBattleDefinition> battleQuestsDefinitions { get; private set; } = [];
    public Dictionary<string, ExtendedInteger> battleQuestsProgressModel { get; } = [];
    public Vector2 targetCoord { get; private set; }

    /// <summary>Empty while there is no target.</summary>
    public string targetId { get; private set; } = "";

    public void SetupBattleQuests(Dictionary<string, QuestBattleDefinition>? quests)
    {
        // Null counts as no quests, which empties both dictionaries.
        battleQuestsDefinitions = quests ?? [];
        battleQuestsProgressModel.Clear();
        foreach (var (key, quest) in battleQuestsDefinitions)
            battleQuestsProgressModel[key] = new ExtendedInteger(quest.progress);
        if (TasksHasForceEnableAutoAimTask())
            playerModelManager.autoAimModel.Update(true);
    }

    /// <summary>
    /// Compares the quest's own id, not its dictionary key.
    /// </summary>
    public bool TasksHasForceEnableAutoAimTask() =>
        battleQuestsDefinitions.Values.Any(quest => quest.id == TASK_ID_FOR_FORCE_ENABLE_AUTO_AIM);

    public void UpdateQuestProgress(string id, int newProgress, int goal)
    {
        if (!battleQuestsProgressModel.TryGetValue(id, out var progress))
        {
            const string Unknown = "battleQuestsProgressModel not contains quest";
            LogTally.Current.Warn(Unknown, $"{Unknown} {id}");
            return;
        }
        // The lookup cannot miss, because setup gives both dictionaries the same keys and the id
        // was just found in the other one.
        battleQuestsDefinitions[id].goal = goal;
        progress.Value = newProgress;
    }

    public void UpdateTargetInfo(float x, float y, string id)
    {
        GameObjectFactory.Instance.CreateQuestAim();
        targetCoord = new Vector2(x, y);
        targetId = id;
    }

    public void ClearTargetInfo(string id)
    {
        // News about another id leaves the current target alone, yet the event below is raised for
        // whatever id came in.
        if (targetId == id)
            targetId = "";
        OnTargetDestroy?.Invoke(id);
    }

    /// <summary>
    /// The id is passed by value, so listeners still receive the old one after targetId is emptied;
    /// with no target they receive an empty id.
    /// </summary>
    public void Reset() => ClearTargetInfo(targetId);
}
