using System.Text.Json;

namespace Cellmunch.Game.Player.Profile;

/// <summary>Keeps a list in the settings store as JSON.</summary>
public static class PlayerProfileList
{
    /// <summary>Empty when the key is absent or its text is damaged.</summary>
    public static List<T> GetList<T>(string key)
    {
        try
        {
            var stored = App.Current.Host.Settings.GetString(key, "{}");
            return JsonParsingNS.GetObjectFromJson<PlayerProfileDataModelList<T>>(stored).items;
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public static void SetList<T>(string key, List<T> data) => App.Current.Host.Settings.SaveText(
        key, JsonParsingNS.GetJsonString(new PlayerProfileDataModelList<T> { items = data }, naming: true, format: true));

    public sealed class PlayerProfileDataModelList<T>
    {
        public List<T> items { get; set; } = [];
    }
}
