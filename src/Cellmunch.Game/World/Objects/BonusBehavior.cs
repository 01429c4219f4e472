using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.World.Movement;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Objects;

/// <summary>A booster lying in the arena.</summary>
public sealed class BonusBehavior : Behavior
{
    /// <summary>The player level needed to take the booster.</summary>
    public int minLevel { get; private set; }

    public string BoosterId { get; set; } = "";

    public int? ItemOwner { get; private set; }

    public int Percentage { get; set; }

    public void OnRecieveDataFromServer(BonusNetworkData data)
    {
        Model.Position = data.Position;
        ItemOwner = data.ItemOwner;
        BoosterId = DecimalText.Of(data.Type);
        if (definitionsManager.boostersDefinition.GetBoosterById(BoosterId) is not { } booster)
            return;
        minLevel = booster.minLevel;
        Percentage = data.Percentage;
        ((VisualBonus)Model.Visual).UpdateBonusImage();
    }

    public override void MoveToTargetAndDestoroySelf(TransformableBehaviour target) =>
        DieHelper.Instance.Add(Model, target, _bonusDie_WaitTime, 0);

    // Otherwise a bonus of an unknown booster would ask for the level of the last one.
    public override void OnRecycle() => minLevel = 0;
}
