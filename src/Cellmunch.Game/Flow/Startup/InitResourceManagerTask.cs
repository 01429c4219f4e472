/*
 * Prepares the resource manager for loading bundles. Execute first clears the cache if it is
 * stale, then downloads the manifest, and hands over the manifest before the server address and
 * load limit. It needs resourcesConfig from InitConfigsManagerTask, and LoadInitBundlesTask later
 * walks the manifest set here.
 */
using System.Collections;
using System.Text.Json;
using Cellmunch.Engine.Device;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Drops cached bundles that cannot be trusted, then tells the resource manager what lives where.</summary>
public sealed class InitResourceManagerTask : BaseTask
{
    [Inject] private readonly ResourceManager resourceManager = null!;
    [Inject] private readonly AppConfigManager configManager = null!;
    [Inject] private readonly PlayerProfile playerProfile = null!;

    public override IEnumerator Execute()
    {
        CleanCacheIfStale();

        var resources = configManager.resourcesConfig!;
        Log.Info("Start Load Manifest ");
        using var manifest = App.Current.Host.Network.Download(resources.staticServer + resources.bundleManifestPath);
        yield return new WaitForWWWCM(manifest);
        // A failed download is thrown without the unreadable mark, unlike a manifest that arrived
        // but does not parse, so FailureText gives the two different texts.
        if (manifest.Error is not null)
            throw new StartupException($"WWW ERROR: {manifest.Error}");

        Log.Info($"Manifest loaded CDN:{resources.staticServer}");
        try
        {
            resourceManager.SetManifest(manifest.Text);
        }
        catch (JsonException error)
        {
            throw new StartupException($"The manifest cannot be read: {error.Message}", isAnswerUnreadable: true);
        }

        // A limit of zero would start no load at all and leave start-up waiting for ever.
        var loadLimit = Math.Max(1, resources.maxSimultaneousLoadings);
        resourceManager.SetConfig(resources.staticServer, resources.bundlesSubFolder, loadLimit);
    }

    private void CleanCacheIfStale()
    {
        var version = configManager.internalConfig.AppVersion;
        if (App.Current.Host.Device.Platform == Platform.Editor)
        {
            resourceManager.ClearCache();
        }
        else if (!playerProfile.GetLastLoadBundlesStatus() || playerProfile.GetLastPlayedVersion() != version)
        {
            // Reached when the last bundle load did not finish or the version changed. Going from
            // 1.2 to 1.3 clears once and stores 1.3; the next start keeps the cache, provided
            // LoadInitBundlesTask set its status to true.
            Log.Info("CleanCache");
            resourceManager.ClearCache();
            playerProfile.SetLastPlayedVersion(version);
        }
    }
}
