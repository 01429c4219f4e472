namespace Cellmunch.Game.Core.Observables;

/// <summary>Unlike the others, stays silent when set to the value it has.</summary>
public sealed class ExtendedFloat(float value = 0) : ExtendedValue<float>(value)
{
    public static explicit operator ExtendedFloat(float value) => new(value);

    protected override void OnChanged(ValueChange<float> change)
    {
        if (change.OldValue != change.NewValue)
            base.OnChanged(change);
    }
}
