using System.Globalization;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.UI.Localization;

/// <summary>Every text the player reads, by bracketed key. A key without a text shows itself.</summary>
public sealed class LocalizationStorage : BaseManager
{
    public const string RU_LOCALE_FILE_NAME = "langs/ru";
    public const string EN_LOCALE_FILE_NAME = "langs/en";

    private readonly Dictionary<string, string> translateData = [];

    public static string GetLocalizationFileName(AppInternalConfig.LangIdentity lang) =>
        lang == AppInternalConfig.LangIdentity.ru ? RU_LOCALE_FILE_NAME : EN_LOCALE_FILE_NAME;

    public void Init(IReadOnlyDictionary<string, string> localization) => AddTranslations(localization);

    public void AddTranslations(IReadOnlyDictionary<string, string> newKeys)
    {
        foreach (var (key, text) in newKeys)
            translateData[key] = text;
    }

    public string Translate(string? key) => key is null ? "" : translateData.GetValueOrDefault(key) ?? key;

    public string TranslateAndFormat(string key, params object?[]? values)
    {
        if (translateData.GetValueOrDefault(key) is not { } text)
            return key;
        try
        {
            return values is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, text, values) : text;
        }
        catch (FormatException)
        {
            // The table is downloaded, and a slip in it must not take a window down.
            Log.Error($"The text of {key} does not fit its {values!.Length} values");
            return text;
        }
    }
}
