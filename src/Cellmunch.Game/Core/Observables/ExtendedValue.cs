namespace Cellmunch.Game.Core.Observables;

/// <summary>What an observable value held before and after it was set.</summary>
public readonly record struct ValueChange<T>(T OldValue, T NewValue);

/// <summary>A value that calls its subscribers, oldest first, whenever it is set, even to what it already was.</summary>
public abstract class ExtendedValue<T>(T currentValue)
{
    public event Action<ValueChange<T>>? Changed;

    public T Value
    {
        get => currentValue;
        set
        {
            var change = new ValueChange<T>(currentValue, value);
            currentValue = value;
            OnChanged(change);
        }
    }

    public static implicit operator T(ExtendedValue<T> observable) => observable.Value;

    public override string ToString() => $"[ExtendedValue: Value={Value}]";

    protected virtual void OnChanged(ValueChange<T> change) => Changed?.Invoke(change);
}

public sealed class ExtendedInteger(int value = 0) : ExtendedValue<int>(value)
{
    public static explicit operator ExtendedInteger(int value) => new(value);
}

public sealed class ExtendedBool(bool value = false) : ExtendedValue<bool>(value)
{
    public static explicit operator ExtendedBool(bool value) => new(value);
}

public sealed class ExtendedString(string value = "") : ExtendedValue<string>(value)
{
    public static explicit operator ExtendedString(string value) => new(value);
}

public sealed class ExtendedReference<T>(T value) : ExtendedValue<T>(value);
