/*
 * Holds shared colours in static fields that are set once, from hex values or from a Tone.
 */
namespace Cellmunch.Game.UI.Kit;

/// <summary>The game's flat colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0B1B33);
    public static readonly Color Panel = Color.Hex(0x16345C);
    public static readonly Color Well = Color.Hex(0x0F2747);
    public static readonly Color Line = Color.Hex(0x2C5C94);
    public static readonly Color Text = Color.Hex(0xF4FAFF);
    public static readonly Color Dim = Color.Hex(0x9DBBDD);
    public static readonly Color Light = Color.Hex(0x8FD8FF);
    /// <summary>
    /// These three follow their tones, so a change to a tone's Top colour shows here too.
    /// </summary>
    public static readonly Color Gold = Tone.Gold.Top;
    public static readonly Color Good = Tone.Green.Top;
    public static readonly Color Bad = Tone.Red.Top;
}
