using System.Collections;
using Cellmunch.Engine.Storage;

namespace Cellmunch.Game.Core.Utilities;

public static partial class Utils
{
    private const string ScreenshotFile = "screenshootCellmunch.png";

    /// <summary>
    /// A routine that saves the screen to the data folder and calls back with the file's path, empty on failure.
    /// </summary>
    public static IEnumerator TakeScreenShootCoroutine(Action<string>? callback)
    {
        yield return new WaitForEndOfFrameCM();
        yield return new WaitForEndOfFrameCM();

        var host = App.Current.Host;
        var path = host.Files.PathOf(ScreenshotFile);
        Log.Info($"SavingPath: {path}");
        try
        {
            host.Files.Save(path, host.CaptureScreen());
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The screenshot could not be saved: {error.Message}");
            path = "";
        }

        yield return new WaitForEndOfFrameCM();
        callback?.Invoke(path);
    }
}
