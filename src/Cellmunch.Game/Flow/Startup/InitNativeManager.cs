/*
 * Initialises the native manager, ahead of the tasks that send it requests.
 */
using Cellmunch.Game.Device.Native;

namespace Cellmunch.Game.Flow.Startup;

public sealed class InitNativeManager : PlainTask
{
    [Inject] private readonly NativeManager nativeManager = null!;

    protected override void Work() => nativeManager.Init();
}
