using Cellmunch.Engine.Assets;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Loads the texts that ship with the app, which serve until the downloadable ones are merged over them.</summary>
public sealed class InitLocalizationTask : PlainTask
{
    [Inject] private readonly LocalizationStorage localizationStorage = null!;
    [Inject] private readonly AppConfigManager configManager = null!;

    protected override void Work()
    {
        var name = LocalizationStorage.GetLocalizationFileName(configManager.internalConfig.GetLocale());
        var table = App.Current.Host.Packaged.Load<TextAsset>(name) ?? throw new StartupException($"{name} is not packaged");
        localizationStorage.Init(JsonParsingNS.GetObjectFromJson<Dictionary<string, string>>(table.Text));
    }
}
