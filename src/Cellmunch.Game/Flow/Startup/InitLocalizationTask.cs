using System.Text.Json;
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
        if (Read(name) is { } table)
        {
            localizationStorage.Init(table);
            return;
        }

        // Start-up stops, but in the other language the player can at least read why and what to do.
        var other = name == LocalizationStorage.RU_LOCALE_FILE_NAME
            ? LocalizationStorage.EN_LOCALE_FILE_NAME
            : LocalizationStorage.RU_LOCALE_FILE_NAME;
        if (Read(other) is { } stopgap)
            localizationStorage.Init(stopgap);
        throw new StartupException($"{name} is missing or damaged");
    }

    private static Dictionary<string, string>? Read(string name)
    {
        if (App.Current.Host.Packaged.Load<TextAsset>(name) is not { } asset)
            return null;
        try
        {
            return JsonParsingNS.GetObjectFromJson<Dictionary<string, string>>(asset.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
