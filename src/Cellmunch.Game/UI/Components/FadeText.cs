namespace Cellmunch.Game.UI.Components;

/// <summary>Fades its label out in white, by a hundredth each frame.</summary>
public sealed class FadeText : Component
{
    protected override void OnFrame()
    {
        if (Owner is Label { Color.A: > 0 and var alpha } textRef)
            textRef.Color = Color.White.WithAlpha(alpha - 0.01f);
    }
}
