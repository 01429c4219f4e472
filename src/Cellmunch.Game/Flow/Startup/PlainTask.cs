using System.Collections;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>A start-up task that does its work in one step.</summary>
public abstract class PlainTask : BaseTask
{
    public sealed override IEnumerator Execute()
    {
        Work();
        yield return null;
    }

    protected abstract void Work();
}

/// <summary>A start-up task that brings up one manager.</summary>
public abstract class InitManagerTask<TManager> : PlainTask where TManager : BaseManager
{
    [Inject] private readonly TManager manager = null!;

    protected override void Work()
    {
        Log.Info($"{GetType().Name} Execute");
        manager.Init();
    }
}
