/*
 * Composes a support mail and hands it to the native layer. Open fills the markers in the
 * translated title and body with the version, player, device, language, social account and last
 * host, then passes the text on with up to two log paths. The fields are injected, so the object
 * has to be made through the application manager, as the settings window does.
 */
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Lobby.Settings;

/// <summary>A letter to support that says who is writing and from where, with the logs attached.</summary>
internal sealed class SupportLetter
{
    [Inject] private readonly AppConfigManager configsManager = null!;
    [Inject] private readonly LocalizationStorage localizationStorage = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly LogsManager logsToFileManager = null!;
    [Inject] private readonly ServerRoomConnectionManager serverRoomConnectionManager = null!;

    public void Open()
    {
        // Missing logs are reported but do not stop the letter, which then goes out with two empty
        // paths.
        var logs = logsToFileManager.GetLogFilePaths();
        if (logs.Count == 0)
            Log.Error("LogFileNotFound");

        var version = configsManager.internalConfig.AppVersion;
        var title = localizationStorage.Translate("[settingWindow_supportTitle]").Replace("#version", version);
        // The markers must match those in the translations; one that a translation leaves out is
        // skipped without an error.
        var body = localizationStorage.Translate("[settingWindow_supportText]")
            .Replace("#version", version)
            .Replace("#user", playerModelManager.userInfoModel.serverUserId)
            .Replace("#model", App.Current.Host.Device.Model)
            .Replace("#lang", configsManager.internalConfig.GetLocale().ToString())
            .Replace("#social", playerProfileManager.GetVKUserId())
            .Replace("#host", serverRoomConnectionManager.latestHost);
        // The call takes exactly two paths. One log gives its path and an empty string, and of
        // three logs the third is left out.
        nativeManager.HandleOpenSupportEmail(
            configsManager.supportEmail, title, body, logs.ElementAtOrDefault(0) ?? "", logs.ElementAtOrDefault(1) ?? "");
    }
}
