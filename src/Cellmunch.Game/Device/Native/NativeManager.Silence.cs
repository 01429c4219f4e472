namespace Cellmunch.Game.Device.Native;

// The player waits for these answers behind the loading popup, so one that never comes is made up as a failure.
public sealed partial class NativeManager
{
    private const float SilenceSeconds = 10;

    private float? _callbackSilence;
    private float? _sendRequestSilence;

    protected override void OnFrame()
    {
        // The player may take any time over a dialog.
        if (App.Host.Services.Native.IsShowingDialog)
            return;

        if ((_callbackSilence += App.Time.Delta) > SilenceSeconds)
            vkCallback("error");
        if ((_sendRequestSilence += App.Time.Delta) > SilenceSeconds)
            vkRequestFriend("0");
    }
}
