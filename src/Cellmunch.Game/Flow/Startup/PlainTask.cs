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
