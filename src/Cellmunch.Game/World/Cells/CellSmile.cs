/*
 * Holds one smile at a time: Show swaps the picture and restarts its clock, SmileUpdate ages it
 * until its time is up, and Draw places it over the body. A null sprite means hidden and stops the
 * clock.
 */
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Battle.Hud;

namespace Cellmunch.Game.World.Cells;

/// <summary>The chat smile over a cell.</summary>
public sealed class CellSmile
{
    // One smile leans over the cell's shoulder.
    private const int LeaningSmile = 6;

    /// <summary>The smile's side, in body radii.</summary>
    private const float Scale = 1.25f;

    private int _currentSmileIndex;
    private float _smileCounter;

    /// <summary>Null while hidden.</summary>
    public Sprite? Sprite { get; private set; }

    public void Show(int index, Sprite? sprite) => (_currentSmileIndex, Sprite, _smileCounter) = (index, sprite, 0);

    public void Hide() => Sprite = null;

    public void SmileUpdate(float seconds)
    {
        if (Sprite is not null && (_smileCounter += seconds) > TalkButtonBattleWindowPart.SMILE_SHOW_TIME)
            Hide();
    }

    public void Draw(WorldPainter painter, Vector2 center, float radius, float cameraSize)
    {
        // The size stops growing at a quarter of cameraSize, but the offset keeps the full radius.
        // With radius 3 and cameraSize 8, the side is 2.5 and the centre sits 4.375 up.
        var side = Scale * Math.Min(radius, cameraSize / 4);
        var offset = _currentSmileIndex == LeaningSmile
            ? new Vector2(-0.6f * side, radius + 0.5f * side)
            : new Vector2(0, radius + 0.55f * side);
        painter.Sprite(Sprite, center + offset, new(side), Color.White);
    }
}
