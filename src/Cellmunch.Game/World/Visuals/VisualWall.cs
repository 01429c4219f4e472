using Cellmunch.Engine.Physics;
using Cellmunch.Engine.Rendering;

namespace Cellmunch.Game.World.Visuals;

/// <summary>Draws a wall, and holds the segment that cells flatten against.</summary>
public sealed class VisualWall : Visual
{
    private const float Width = 9;
    private const float GlowWidth = 46;

    public VisualWall() => Depth = 2;

    public (Vector2 First, Vector2 Second) _collisionPoints { get; private set; }

    /// <summary>The unit vector from the second end to the first.</summary>
    public Vector2 _buildDirection { get; private set; }

    public override void OnPositionChanged()
    {
        base.OnPositionChanged();
        var size = Owner.GetComponent<BoxCollider>()!.Size;
        var half = size.X > size.Y ? new Vector2(size.X / 2, 0) : new Vector2(0, size.Y / 2);
        _collisionPoints = (_model.Position + half, _model.Position - half);
        _buildDirection = half.Direction;
    }

    public override void Draw(WorldPainter painter)
    {
        // Drawn on to the corners, and only as far as the view goes.
        var (overhang, view) = (_buildDirection * WallManager._offset, painter.View.Inflate(2 * GlowWidth));
        var from = Vector2.Clamp(_collisionPoints.First + overhang, view.Min, view.Max);
        var to = Vector2.Clamp(_collisionPoints.Second - overhang, view.Min, view.Max);
        painter.Line(from, to, GlowWidth, ArenaColors.Wall.WithAlpha(0.25f));
        painter.Line(from, to, Width, ArenaColors.Wall);
    }
}
