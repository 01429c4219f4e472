namespace Cellmunch.Game.Core.Routines;

/// <summary>Done once the scheduler has made a pass of one kind.</summary>
public abstract class WaitForPassCM(TickType awaited) : IYieldInstruction
{
    public bool IsDone { get; private set; }

    public void Tick(TickType tickType) => IsDone |= tickType == awaited;

    /// <summary>Lets a loop yield the same waiter again.</summary>
    public void Reset() => IsDone = false;
}

public sealed class WaitForUpdateCM() : WaitForPassCM(TickType.Update);

public sealed class WaitForFixedUpdateCM() : WaitForPassCM(TickType.FixedUpdate);

public sealed class WaitForEndOfFrameCM() : WaitForPassCM(TickType.LateUpdate);
