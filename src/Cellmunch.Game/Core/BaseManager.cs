namespace Cellmunch.Game.Core;

/// <summary>A service that lives in the container. Constructing it does no work: a start-up task initialises it.</summary>
public abstract class BaseManager
{
    public virtual void Init() { }

    public virtual void UnInit() { }
}
