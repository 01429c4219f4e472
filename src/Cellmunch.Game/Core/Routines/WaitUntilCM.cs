namespace Cellmunch.Game.Core.Routines;

/// <summary>Waits for a condition, which is tested on every pass.</summary>
public sealed class WaitUntilCM(Func<bool> condition) : IYieldInstruction
{
    public bool IsDone => condition();
}
