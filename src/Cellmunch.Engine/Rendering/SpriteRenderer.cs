using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Rendering;

/// <summary>Draws one sprite with its pivot on its object, following the object's rotation and scale.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's extent in the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public override void Draw(WorldPainter painter)
    {
        var matrix = Owner.SceneMatrix;
        var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
        var degrees = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));
        var centre = Vector2.Transform((new Vector2(0.5f) - (Sprite?.Pivot ?? default)) * Size, matrix);
        painter.Sprite(Sprite, centre, Size * scale, Color, degrees);
    }
}
