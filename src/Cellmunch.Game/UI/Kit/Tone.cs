namespace Cellmunch.Game.UI.Kit;

/// <summary>The gradient of a glossy surface, and what it means.</summary>
public readonly record struct Tone(Color Top, Color Bottom)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Green = new(Color.Hex(0x5BE07A), Color.Hex(0x22A84C));

    /// <summary>Other actions, and the open tab.</summary>
    public static readonly Tone Blue = new(Color.Hex(0x4DB8FF), Color.Hex(0x1F78D6));

    /// <summary>Coins, VIP and selection.</summary>
    public static readonly Tone Gold = new(Color.Hex(0xFFD24A), Color.Hex(0xE09A12));

    /// <summary>Closing and danger.</summary>
    public static readonly Tone Red = new(Color.Hex(0xFF6B7A), Color.Hex(0xD6354B));

    /// <summary>Titles and clans.</summary>
    public static readonly Tone Violet = new(Color.Hex(0xB78CFF), Color.Hex(0x7B4DDB));

    /// <summary>Progress.</summary>
    public static readonly Tone Teal = new(Color.Hex(0x45E0D0), Color.Hex(0x14A39B));

    /// <summary>The quiet choice beside a main action.</summary>
    public static readonly Tone Slate = new(Color.Hex(0x6F8FB8), Color.Hex(0x44618A));

    /// <summary>The shaded edge under the surface.</summary>
    public Color Lip => Color.Lerp(Bottom, Palette.Ink, 0.38f);
}
