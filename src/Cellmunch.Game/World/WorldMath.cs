namespace Cellmunch.Game.World;

/// <summary>Vector arithmetic that is safe on a zero vector.</summary>
internal static class WorldMath
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector of the same heading; zero for a vector too short to have one.</summary>
        public Vector2 Direction => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        /// <summary>From 0 to 180; 90 when either vector is zero.</summary>
        public float DegreesTo(Vector2 other) =>
            float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(vector.Direction, other.Direction), -1, 1)));
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);
}
