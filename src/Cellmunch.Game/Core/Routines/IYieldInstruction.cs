namespace Cellmunch.Game.Core.Routines;

/// <summary>The three passes that the scheduler makes.</summary>
public enum TickType
{
    Update,
    FixedUpdate,
    LateUpdate,
}

/// <summary>Something a routine yields in order to wait. The routine resumes in the pass that finds it done.</summary>
public interface IYieldInstruction
{
    bool IsDone { get; }

    void Tick(TickType tickType) { }
}
