using System.Globalization;
using Cellmunch.Game.UI.Components;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Controls;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>
/// The arrows around the player's cells: where they head, and where the quest's target is. It also keeps the cells'
/// centre in the battle model, from which the joystick scheme steers.
/// </summary>
public sealed class DirectionArrowBattleWindowPart : BattleWindowPart
{
    private const float DirectionReach = 1.3f;

    // In UI units. The first keeps the direction arrow off the skin of a small cell.
    private const float DirectionGap = 18;
    private const float QuestGap = 30;

    private Image _directionArrow = null!;
    private Image _questDirectionArrow = null!;

    protected override Widget Layout() => Ui.Group(
        _directionArrow = new Image("hud_direction_arrow"),
        _questDirectionArrow = new Image("hud_quest_arrow").Pulsing(0.15f, 0.8f));

    protected override void OnShow(BaseWidgetShowArgs? args) => HideArrows();

    protected override void OnFrame()
    {
        var cells = GameObjectFactory.Instance.PlayerMicrobes;
        if (!IsPlaying || cells.Count == 0)
        {
            HideArrows();
            return;
        }
        var (center, radius) = (SimplePlayerInput.OwnCentre(), 0f);
        foreach (var cell in cells)
            radius = Math.Max(radius, Vector2.Distance(cell.Model.Position, center) + cell.Model.Size);
        BattleModel.playerMicrobesCenterPoint = center;

        var hub = GetRealCoord(center);
        var reach = GetRealCoord(center + new Vector2(radius, 0)).X - hub.X;
        var quests = BattleModel.battleQuestsModel;
        var hasTarget = quests.targetId != "" && quests.targetCoord != Vector2.Zero && !IsUnseen(quests.targetId);
        var heading = SimplePlayerInput.Instance.Heading(BattleModel, center, radius);
        Point(_directionArrow, hub, heading, Math.Max(reach * DirectionReach, reach + DirectionGap));
        Point(_questDirectionArrow, hub, hasTarget ? quests.targetCoord - center : Vector2.Zero, reach + QuestGap);
    }

    // A target in the arena that the player cannot see, a rival under invisibility, gives itself away by no arrow.
    private static bool IsUnseen(string targetId) =>
        int.TryParse(targetId, CultureInfo.InvariantCulture, out var id)
        && GameObjectFactory.Instance.GetMicrobe(id)?.Model.Visual is { IsSeen: false };

    private static Vector2 GetRealCoord(Vector2 worldPoint) =>
        MainUICamera.Instance.Camera.ScreenToUI(CameraBehaviour.Instance.Camera.WorldToScreen(worldPoint));

    private static void Point(Image arrow, Vector2 hub, Vector2 direction, float distance)
    {
        arrow.SetActive(direction != Vector2.Zero);
        if (!arrow.IsActive)
            return;
        arrow.Position = hub + Vector2.Normalize(direction) * distance;
        arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
    }

    private void HideArrows()
    {
        _directionArrow.SetActive(false);
        _questDirectionArrow.SetActive(false);
    }
}
