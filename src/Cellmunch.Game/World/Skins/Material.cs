using Cellmunch.Engine.Rendering;

namespace Cellmunch.Game.World.Skins;

/// <summary>What a round body is painted with: a picture, over a glossy body in the cell's colour or on its own.</summary>
public sealed record Material(string name, bool HasBody)
{
    // In body radii, and never thinner than a few world units.
    private const float RimShare = 0.065f;
    private const float ThinnestRim = 3;

    private static readonly Color RimShade = new(0.93f, 0.93f, 0.93f);

    /// <summary>Shared by every body of this material, which all change when a picture arrives.</summary>
    public Sprite? mainTexture { get; set; }

    /// <summary>Paints the shape that the painter has traced.</summary>
    public void Draw(WorldPainter painter, Color color, float radius, float opacity)
    {
        var tint = Color.White.WithAlpha(opacity);
        if (!HasBody)
        {
            painter.SkinBlob(mainTexture, tint, feathered: true);
            return;
        }
        var (rim, deep) = (RimWidth(radius), Deepen(color).WithAlpha(opacity));
        painter.FillBlob(color.WithAlpha(opacity), deep, rim / 2);
        painter.SkinBlob(mainTexture, tint, rim / 2);
        painter.RimBlob(deep * RimShade, rim);
    }

    /// <summary>The same layers, on a round body drawn whole at <paramref name="center"/>; only a body has them.</summary>
    public void DrawRound(WorldPainter painter, Vector2 center, Color color, float radius, float outlineRadius)
    {
        var deep = Deepen(color);
        painter.RoundBody(new BodyLayers(color, deep, mainTexture, deep * RimShade, RimWidth(radius)), center, outlineRadius);
    }

    private static float RimWidth(float radius) => Math.Max(radius * RimShare, ThinnestRim);

    // Darkens the weak channels most, so that the shade grows richer instead of grey.
    private static Color Deepen(Color color) => new(Deepen(color.R), Deepen(color.G), Deepen(color.B));

    private static float Deepen(float channel) => channel * (0.2f + 0.65f * channel);
}
