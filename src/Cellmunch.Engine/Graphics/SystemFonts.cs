using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>The fonts of the system, which draw the characters that the game's own fonts lack.</summary>
public interface ISystemFonts : IDisposable
{
    /// <summary>None at all: the game's fonts draw everything, boxes for what they lack.</summary>
    static ISystemFonts None { get; } = new NoSystemFonts();

    /// <summary>A typeface that has the character, as near the weight as there is; null when no font has it.</summary>
    /// <remarks>The fonts keep what they give, and let go of it when they are disposed.</remarks>
    SKTypeface? Find(int character, FontWeight weight);

    private sealed class NoSystemFonts : ISystemFonts
    {
        public SKTypeface? Find(int character, FontWeight weight) => null;

        public void Dispose()
        {
        }
    }
}
