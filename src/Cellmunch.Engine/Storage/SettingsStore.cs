using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cellmunch.Engine.Storage;

/// <summary>Texts and integers by key. Writes stay in memory until <see cref="Save"/>; safe to use from any thread.</summary>
public sealed class SettingsStore(DataFolder folder, string fileName = "settings.json")
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly Lock gate = new();
    private bool changed;

    private JsonObject Entries => field ??= Load();

    public bool HasKey(string key)
    {
        lock (gate)
            return Entries.ContainsKey(key);
    }

    /// <summary>The text under a key, or <paramref name="fallback"/> when the key is absent or holds an integer.</summary>
    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>The integer under a key, or <paramref name="fallback"/> when the key is absent or holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public void SetString(string key, string? value) => Change(entries => entries[key] = value ?? "");

    public void SetInt(string key, int value) => Change(entries => entries[key] = value);

    public void DeleteKey(string key) => Change(entries => entries.Remove(key));

    public void DeleteAll() => Change(entries => entries.Clear());

    /// <summary>Writes all changes to disk. A failure is logged and the changes wait for the next save.</summary>
    public void Save()
    {
        lock (gate)
        {
            try
            {
                if (changed)
                    folder.Save(fileName, Entries.ToJsonString(Readable), ownerOnly: true);
                changed = false;
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                Complain($"Could not save {fileName}: {error.Message}");
            }
        }
    }

    private T Get<T>(string key, T fallback)
    {
        lock (gate)
            return Entries[key] is JsonValue value && value.TryGetValue<T>(out var found) ? found : fallback;
    }

    private void Change(Action<JsonObject> change)
    {
        lock (gate)
        {
            change(Entries);
            changed = true;
        }
    }

    // The log file keeps its own index in this store, so it can take a complaint only once the call is over.
    private static void Complain(string message) => App.CurrentOrNull?.Post(() => Log.Error(message));

    private JsonObject Load()
    {
        if (!folder.Exists(fileName))
            return [];
        try
        {
            var stored = JsonNode.Parse(folder.ReadText(fileName), documentOptions: new() { AllowDuplicateProperties = false });
            // Texts are decoded on first use, which is too late to find a broken escape in one.
            _ = stored?.ToJsonString();
            return stored as JsonObject ?? throw new JsonException("It holds no JSON object.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataFolder.IsFileError(error))
        {
            Complain($"{fileName} is damaged ({SetAside()}); starting with defaults. {error.Message}");
            return [];
        }
    }

    private string SetAside()
    {
        try
        {
            folder.Move(fileName, fileName + ".damaged");
            return $"kept as {fileName}.damaged";
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return "and cannot be set aside";
        }
    }
}
