namespace Cellmunch.Game.Core.Utilities;

/// <summary>Moves a value in a straight line, by one fixed time step per call, however much time has really passed.</summary>
public abstract class CourutineLinearAction<T>(float animationTime, T fromValue, T toValue, Func<T, T, float, T> lerp)
{
    private float t;

    /// <summary>In seconds.</summary>
    public float AnimationTime { get; set; } = animationTime;

    public T FromValue { get; set; } = fromValue;

    public T ToValue { get; set; } = toValue;

    /// <summary>From 0 to 1.</summary>
    public float Factor { get; private set; }

    /// <summary>The current value.</summary>
    public T Delta => lerp(FromValue, ToValue, Factor);

    /// <summary>Advances one step; false once the time is over.</summary>
    public bool Itterate()
    {
        t += Time.FixedStep;
        Factor = Math.Clamp(t / AnimationTime, 0, 1);
        return t <= AnimationTime;
    }
}

public sealed class CourutineLinearActionFloat(float animationTime, float fromValue, float toValue)
    : CourutineLinearAction<float>(animationTime, fromValue, toValue, float.Lerp);

public sealed class CourutineLinearActionVector3(float animationTime, Vector3 fromValue, Vector3 toValue)
    : CourutineLinearAction<Vector3>(animationTime, fromValue, toValue, Vector3.Lerp);
