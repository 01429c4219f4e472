/*
 * Holds the fixed colours that ArenaBackground paints its motes, grid and darkness with; Mote and
 * Beyond are translucent, so what was drawn before them shows through.
 */
namespace Cellmunch.Game.World.Visuals;

/// <summary>The colours of the arena.</summary>
internal static class ArenaColors
{
    public static readonly Color Ink = Color.Hex(0x0B1B33);
    public static readonly Color Water = Color.Hex(0x0C2140);
    public static readonly Color Grid = Color.Hex(0x1B3A63);
    public static readonly Color Mote = Color.Hex(0x4DB8FF).WithAlpha(0.07f);
    public static readonly Color Beyond = Color.Hex(0x050D1C).WithAlpha(0.8f);
    public static readonly Color Wall = Color.Hex(0x45E0D0);
}
