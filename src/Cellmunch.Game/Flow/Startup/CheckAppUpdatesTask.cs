using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Stops start-up at the update window when the server no longer accepts this version.</summary>
public sealed class CheckAppUpdatesTask : BaseTask
{
    private const int VersionParts = AppInternalConfig.COUNT_ELEMENT_IN_VERSION_FORMAT;

    [Inject] private readonly ServerAPIMng serverAPIMng = null!;
    [Inject] private readonly AppConfigManager appConfigManager = null!;
    [Inject] private readonly UIManager uiManager = null!;

    public override IEnumerator Execute()
    {
        var versions = new WaitForServerAnswerCM<GetLastAppVersionsRequestArgs>();
        serverAPIMng.getLastAppVersionsRequest.RequestLastAppVersions(versions.GetCallBack);
        yield return versions;

        var update = appConfigManager.updateConfig
            ?? throw new StartupException("The version check got no answer", versions.Answer.isUnreadable);
        if (CheckUpdate(appConfigManager.internalConfig.AppVersion, update.lastForceUpdate))
        {
            uiManager.ShowWindow<UpdateWindow>(null, true);
            throw new UpdateRequiredException();
        }
        Log.Info("CheckAppUpdatesTask complete");
    }

    /// <summary>Whether the app is older than the forced version. A version that cannot be read locks nobody out.</summary>
    internal static bool CheckUpdate(string appVersion, string forcedVersion)
    {
        var versions = $"hardcodedVersion:{appVersion} serverForceUpdateVersion:{AnswerText.ForLog(forcedVersion)}";
        var (app, forced) = (appVersion.Split('.'), forcedVersion.Split('.'));
        if (app.Length < VersionParts || forced.Length < VersionParts)
        {
            Log.Error($"CheckUpdate wrong version format!!! {versions}");
            return false;
        }

        if (Parse(app) is { } own && Parse(forced) is { } required)
            return own < required;
        Log.Error($"Parcing string to int error {versions}");
        return false;
    }

    /// <summary>A fourth number, the build, only decides between versions whose first three are equal.</summary>
    private static Version? Parse(string[] parts) =>
        Version.TryParse(string.Join('.', parts.Take(VersionParts + 1)), out var version)
        || Version.TryParse(string.Join('.', parts.Take(VersionParts)), out version) ? version : null;
}
