/*
 * Looks up the quest's target cell anew in each late frame and draws four pulsing arrows around
 * it. OnLateFrame sets Marked and Depth, Reaches decides from Marked whether there is anything to
 * draw, and Draw relies on that check when it reads Marked without a null test.
 */
using System.Globalization;
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Flow;
using Cellmunch.Game.World.Objects;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Controls;

/// <summary>Rings with arrows the cell that the battle's quest points at.</summary>
public sealed class QuestAimBehaviour : Renderer
{
    private const int Arrows = 4;
    private const float sizeFactor = 0.8f;

    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    private Sprite? arrow;

    /// <summary>The marked cell; null while the marker is hidden.</summary>
    public Model? Marked { get; private set; }

    public override bool Reaches(in Rect view) => Marked is { Owner.IsActiveInScene: true, Visual.IsSeen: true };

    public override void Draw(WorldPainter painter)
    {
        var scale = sizeFactor * Marked!.Size;
        // The ring pulses between 1.7 and 1.9 times scale: a cell of size 100 gives a scale of 80
        // and a distance of 136 to 152.
        var distance = scale * (1.8f + 0.1f * MathF.Sin(App.Time.Now * 5));
        for (var i = 0; i < Arrows; i++)
        {
            var degrees = 45 + 360f * i / Arrows;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            painter.Sprite(arrow, Marked.Position + new Vector2(-sin, cos) * distance, new(scale * 0.7f), Color.White, degrees);
        }
    }

    protected override void OnWake() => arrow = FromTarvelAtlasUtils.GetSpriteFromTarvelAtlas(App.Atlases, "arena_quest_arrow");

    protected override void OnLateFrame()
    {
        Marked = int.TryParse(fsm.CurrentBattle?.battleQuestsModel.targetId, CultureInfo.InvariantCulture, out var id)
            ? GameObjectFactory.Instance.GetMicrobe(id)?.Model
            : null;
        // The subtraction comes before ??, so without a marked cell the depth is 0, not -10.
        Depth = Marked?.Visual.Depth - 10 ?? 0;
    }
}
