using Cellmunch.Engine.Rendering;

namespace Cellmunch.Game.World.Visuals;

/// <summary>Draws a food pellet, in a colour that follows from its place.</summary>
public sealed class VisualSprite : Visual
{
    private const float _zOffset = 1;
    private const float Side = 34;

    // An odd number of them: positions are whole numbers, whose bit patterns are all even.
    private static readonly Color[] _colorVariance =
    [
        Color.Hex(0x5BE07A), Color.Hex(0x4DB8FF), Color.Hex(0xFFD24A), Color.Hex(0xFF6B7A),
        Color.Hex(0xB78CFF), Color.Hex(0x45E0D0), Color.Hex(0xFF9F5A),
    ];

    private Sprite? sprite;
    private bool isPlaced;

    public VisualSprite() => Depth = _zOffset;

    public Color Color { get; private set; }

    public int GetColorIndex()
    {
        var bits = BitConverter.SingleToInt32Bits(_model.Position.X + _model.Position.Y);
        return (bits & int.MaxValue) % _colorVariance.Length;
    }

    public void UpdateColor() => Color = _colorVariance[GetColorIndex()];

    public override void OnPositionChanged()
    {
        base.OnPositionChanged();

        // It only moves again as it is eaten, and would flash through the palette on the way.
        if (!isPlaced)
            UpdateColor();
        isPlaced = true;
    }

    public override void OnRecycle() => isPlaced = false;

    public override bool Reaches(in Rect view) => view.Inflate(Side).Contains(_model.Position);

    public override void Draw(WorldPainter painter) => painter.Sprite(sprite, _model.Position, new(Side), Color);

    protected override void OnWake()
    {
        base.OnWake();
        sprite = App.Atlases.Find("arena_food");
    }
}
