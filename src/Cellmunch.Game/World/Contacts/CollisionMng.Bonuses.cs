/*
 * Asks for a notice when one of the player's cells lies over a bonus that it may not take. OnFrame
 * calls HandleBonusCollisions first on each frame, before the deformation work, so the notice does
 * not depend on the deformation settings.
 */
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.World.Contacts;

public sealed partial class CollisionMng
{
    /// <summary>How far a cell reaches for a bonus, in its sizes.</summary>
    private const double Reach = 1.1;

    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    public static bool CheckPointCollideWithHero(Vector2 point)
    {
        foreach (var cell in Factory.PlayerMicrobes)
        {
            if (GeometryCore.IsPointInCircle(cell.Model.Position, Reach * cell.Model.Size, point))
                return true;
        }
        return false;
    }

    /// <summary>Tells the player why a bonus under an own cell cannot be taken.</summary>
    private void HandleBonusCollisions()
    {
        if (Factory._bonusBehaviours.Count == 0)
            return;
        var boosters = definitionsManager.boostersDefinition;
        var heroLevel = playerModelManager.userInfoModel.CurrentLevel.Number;
        foreach (var bonus in Factory._bonusBehaviours.Values)
        {
            // Beyond MaxBonusLevel the bonus's own minimum no longer counts: with a maximum of 10
            // and a minLevel of 12, level 9 is too early but level 11 is not.
            var tooEarly = heroLevel <= boosters.MaxBonusLevel && heroLevel < bonus.minLevel;
            if (!(tooEarly || bonus.BoosterId == boosters.diamondType) || !CheckPointCollideWithHero(bonus.Model.Position))
                continue;
            if (tooEarly)
                uiManager.ShowInGameNotificationPopup(null, InGameWindowType.showCannotBonus, bonus.minLevel);
            else if (!playerModelManager.hatsModel.IsInHat())
                uiManager.ShowInGameNotificationPopup(null, InGameWindowType.showCannotBonus);
            // The first match ends the scan, even a diamond passed over in silence because of a
            // hat, so a frame asks for one popup at most.
            return;
        }
    }
}
