using System.Collections;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>Destroys its object some time after it has started.</summary>
public sealed class DelayedAutoDestroy : Component
{
    /// <summary>In seconds.</summary>
    public float timeToDestroy = 50;

    protected override void OnStart() => StartRoutine(DestroyLater());

    private IEnumerator DestroyLater()
    {
        yield return Wait.Seconds(timeToDestroy);
        Owner.Destroy();
    }
}
