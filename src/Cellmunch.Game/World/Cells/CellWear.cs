using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

/// <summary>The hat on a cell and the tie under it.</summary>
public sealed class CellWear
{
    // The widths of the pictures, in body radii.
    private const float HatWidth = 1.3f;
    private const float TieWidth = 1;

    /// <summary>How far the hat sinks into the body, as a share of its height.</summary>
    private const float hatYposMultiplier = 0.2f;

    /// <summary>How far the tie hangs below the body, as a share of its height.</summary>
    private const float tiePositionFactor1 = 0.7f;

    private int _lastHatType;
    private int _lastTieType;

    public PictureSlot Hat { get; } = new();

    public PictureSlot Tie { get; } = new();

    public void HatUpdateHandler(int hat, DefinitionsManager definitions)
    {
        if (hat != _lastHatType)
            Hat.Show(hat > 0 ? definitions.hatsDefinitions.hats.GetValueOrDefault(DecimalText.Of(hat))?.image : null);
        _lastHatType = hat;
    }

    public void TieUpdateHandler(int tie, DefinitionsManager definitions)
    {
        if (tie != _lastTieType)
            Tie.Show(tie > 0 ? definitions.tiesDefinitions.ties.GetValueOrDefault(DecimalText.Of(tie))?.imageURL : null);
        _lastTieType = tie;
    }

    public void Clear()
    {
        _lastHatType = _lastTieType = 0;
        Hat.Clear();
        Tie.Clear();
    }

    public void Draw(WorldPainter painter, Vector2 center, float radius)
    {
        var tie = Tie.SizeAtWidth(TieWidth * radius);
        painter.Sprite(Tie.Sprite, center - Vector2.UnitY * (radius + tie.Y * (tiePositionFactor1 - 0.5f)), tie, Color.White);
        var hat = Hat.SizeAtWidth(HatWidth * radius);
        painter.Sprite(Hat.Sprite, center + Vector2.UnitY * (radius + hat.Y * (0.5f - hatYposMultiplier)), hat, Color.White);
    }
}
