/*
 * Tells the native side that the app is initialised, once the login has gone through.
 */
using Cellmunch.Game.Device.Native;

namespace Cellmunch.Game.Flow.Startup;

public sealed class SendInitToNativeSide : PlainTask
{
    [Inject] private readonly NativeManager nativeManager = null!;

    protected override void Work()
    {
        nativeManager.SendNativeSideAppInited();
        Log.Info("SendInitToNativeSide Done");
    }
}
