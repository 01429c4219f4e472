namespace Cellmunch.Game.Core.Routines;

/// <summary>Waits in game time, counted from construction and not from the yield.</summary>
public sealed class WaitForSecondsCM(float seconds) : IYieldInstruction
{
    private readonly double timeToContimue = App.Current.Time.Elapsed + seconds;

    public bool IsDone => App.Current.Time.Elapsed >= timeToContimue;
}
