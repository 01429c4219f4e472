/*
 * Paints the backdrop in three passes, motes, then grid, then the darkness outside the room, so
 * each pass covers the one before. Nothing is kept between draws: the motes are worked out from
 * the view and the clock, the grid from the view and its zoom, and the darkness from the view and
 * the current battle's room.
 */
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Flow;

namespace Cellmunch.Game.World.Visuals;

/// <summary>The water under the arena: far bubbles and a grid that show motion, and darkness beyond the walls.</summary>
public sealed class ArenaBackground : Renderer
{
    private const float GridStep = 100;

    // The far layer is measured in view heights, so it is as dense at any zoom.
    private const float MoteSpacing = 0.42f;
    /// <summary>
    /// In view heights per world unit: at a view height of 1200, a camera move of 1000 units slides
    /// the motes 336 units across the view, against 1000 for the grid.
    /// </summary>
    private const float MoteDriftPerUnit = 0.00028f;
    private const float MoteRisePerSecond = 0.012f;

    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    public ArenaBackground() => Depth = 10;

    public override void Draw(WorldPainter painter)
    {
        DrawMotes(painter);
        DrawGrid(painter);
        if (fsm.CurrentBattle?.RoomRect is { Width: > 0 } room)
            DarkenBeyond(painter, room.Inflate(WallManager._offset));
    }

    private static void DrawGrid(WorldPainter painter)
    {
        var (view, width) = (painter.View, 1.4f / painter.PixelsPerUnit);

        // As the camera pulls back every other line fades out, so the grid never turns into a haze.
        var level = Math.Max(MathF.Log2(view.Height / GridStep / 12), 0);
        // A view 1800 high gives level 0.585: the step stays 100 and odd lines have an alpha of
        // 0.415. At 2400 the level is 1: the odd lines have just faded out and the step becomes
        // 200, so the switch does not show.
        var step = GridStep * MathF.Pow(2, MathF.Floor(level));
        var faint = ArenaColors.Grid.WithAlpha(1 - level % 1);
        var (first, count) = (view.Min / step, view.Size / step);
        for (var i = 0; i <= Math.Max(count.X, count.Y) + 1; i++)
        {
            var (column, row) = (MathF.Floor(first.X) + i, MathF.Floor(first.Y) + i);
            if (i <= count.X + 1)
                painter.Line(new(column * step, view.Bottom), new(column * step, view.Top), width, Shade(column));
            if (i <= count.Y + 1)
                painter.Line(new(view.Left, row * step), new(view.Right, row * step), width, Shade(row));
        }

        Color Shade(float line) => line % 2 == 0 ? ArenaColors.Grid : faint;
    }

    private static void DarkenBeyond(WorldPainter painter, Rect walls)
    {
        // Takes in the walls as well as the view, so no strip turns inside out when a wall lies
        // off screen.
        var all = Rect.FromCorners(Vector2.Min(painter.View.Min, walls.Min), Vector2.Max(painter.View.Max, walls.Max));
        // The strips must not overlap, because the colour is translucent and would darken twice.
        // The side strips own the corners; the other two fit between the walls.
        painter.Fill(Rect.FromCorners(all.Min, new(walls.Left, all.Top)), ArenaColors.Beyond);
        painter.Fill(Rect.FromCorners(new(walls.Right, all.Bottom), all.Max), ArenaColors.Beyond);
        painter.Fill(Rect.FromCorners(new(walls.Left, all.Bottom), new(walls.Right, walls.Bottom)), ArenaColors.Beyond);
        painter.Fill(Rect.FromCorners(new(walls.Left, walls.Top), new(walls.Right, all.Top)), ArenaColors.Beyond);
    }

    /// <summary>A fixed number from 0 to 1 for each square of the far layer.</summary>
    private static float Noise(int column, int row, uint salt)
    {
        var bits = unchecked((uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + salt * 0xC2B2AE3D);
        // Dropping 8 bits leaves 24, which a float holds exactly, so the result stays below 1.
        return (unchecked((bits ^ bits >> 15) * 0x2C1B3C6D) >> 8) / (float)(1 << 24);
    }

    private void DrawMotes(WorldPainter painter)
    {
        var (view, mote) = (painter.View, App.Atlases.Find("arena_mote"));
        var shift = (view.Center * MoteDriftPerUnit - Vector2.UnitY * MoteRisePerSecond * App.Time.Now) / MoteSpacing;
        var spacing = MoteSpacing * view.Height;
        var reach = view.Size / spacing / 2 + Vector2.One;
        // The cast rounds towards zero, so the extra -1 keeps negative starts from skipping a row.
        for (var row = (int)(shift.Y - reach.Y) - 1; row <= shift.Y + reach.Y; row++)
        {
            for (var column = (int)(shift.X - reach.X) - 1; column <= shift.X + reach.X; column++)
            {
                var place = new Vector2(column + Noise(column, row, 1), row + Noise(column, row, 2)) - shift;
                var side = spacing * (0.06f + 0.22f * Noise(column, row, 3) * Noise(column, row, 4));
                painter.Sprite(mote, view.Center + place * spacing, new(side), ArenaColors.Mote);
            }
        }
    }
}
