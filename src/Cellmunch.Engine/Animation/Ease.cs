namespace Cellmunch.Engine.Animation;

/// <summary>Curves that take progress from 0 to 1 and give it a feel.</summary>
public static class Ease
{
    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Goes from 0 to 1 and back, smoothly enough to loop.</summary>
    public static float ThereAndBack(float t) => InOut(2 * t);
}
