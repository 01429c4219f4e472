using System.Collections;
using System.Globalization;
using Cellmunch.Engine.Assets;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Loads every bundle and the full text table, and builds the first windows ahead of their use.</summary>
public sealed class LoadInitBundlesTask : BaseTask
{
    [Inject] private readonly ResourceManager resourceManager = null!;
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly LocalizationStorage localizationStorage = null!;
    [Inject] private readonly PlayerProfile playerProfile = null!;
    [Inject] private readonly AppConfigManager configManager = null!;

    public override IEnumerator Execute()
    {
        // Stays false if this run ends early, and the next one then starts from an empty cache.
        playerProfile.SetLastLoadBundlesStatus(false);

        Log.Info("Start loading init bundles ");
        var loaded = new WaitForGameEventCM<ResourceLoadedEventArgs>();
        foreach (var bundle in resourceManager.Manifest.bundles)
        {
            resourceManager.LoadBundle(this, bundle.name, loaded.GetCallBack);
            yield return loaded;
            if (loaded.Answer.HasErrors())
                throw new StartupException("loading init bundles FAIL", loaded.Answer.isUnreadable);
            loaded.Reset();
        }
        Log.Info("Done loading init bundles ");
        resourceManager.ForgetUnlistedBundles();

        var tableName = LocalizationStorage.GetLocalizationFileName(configManager.internalConfig.GetLocale()) + ".json";
        resourceManager.GetResource<TextAsset>(this, tableName, loaded.GetCallBack);
        yield return loaded;
        var table = loaded.Answer.GetStringResource() ?? throw new StartupException($"{tableName} is missing");
        localizationStorage.AddTranslations(JsonParsingNS.GetObjectFromJson<Dictionary<string, string>>(table));

        // Every bundle has come by now, so what they lack is in what the server sent: nothing is built from what is not there.
        if (!IsListed<LoadingWindow>() || !IsListed<StartGameWindow>() || !IsListed<BackGroundScreen>())
            throw MainScreenMissing();
        // Any other window can be done without, but these two are the way out of a battle.
        if (!IsListed<BattleWindow>() || !IsListed<StopRoundWindow>())
            throw new StartupException("The bundles hold no battle screen", isAnswerUnreadable: true);

        yield return Completion(uiManager.CachePopup<LoadingWindow>);
        yield return Completion(uiManager.CacheWindow<StartGameWindow>);
        yield return Completion(uiManager.CacheScreen<BackGroundScreen>);
        if (uiManager.GetOpenedWindow<StartGameWindow>() is null)
            throw MainScreenMissing();

        playerProfile.SetLastLoadBundlesStatus(true);
        Log.Info("Done loading UICache");
    }

    private static StartupException MainScreenMissing() => new("The bundles hold no main screen", isAnswerUnreadable: true);

    private bool IsListed<T>() => resourceManager.Manifest.IsResourceExistInBundles(string.Format(
        CultureInfo.InvariantCulture, UIManager.WINDOW_RESOURCE_NAME_TEMPLATE, uiManager.uiMap.UIPrefab[typeof(T)].resourceName));

    private static WaitForCallBackCM Completion(Action<Action> start)
    {
        var done = new WaitForCallBackCM();
        start(done.GetCallBack);
        return done;
    }
}
