using System.Collections;
using Cellmunch.Game.Device.Native;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Asks for the device id kept in the cloud. The native side always answers, if only with an empty text.</summary>
public sealed class GetiCloudIdTask : BaseTask
{
    [Inject] private readonly NativeManager nativeManager = null!;

    public override IEnumerator Execute()
    {
        var answer = new WaitForCallBackCM();
        nativeManager.RequestICloudID(answer.GetCallBack);
        yield return answer;
        Log.Info("GetiCloudIdTask complete");
    }
}
