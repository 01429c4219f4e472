using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cellmunch.Engine.Storage;

/// <summary>Texts and integers by key. Writes stay in memory until <see cref="Save"/>; safe to use from any thread.</summary>
public sealed class SettingsStore(DataFolder folder, string fileName = "settings.json")
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly Lock gate = new();
    private JsonObject? loaded;
    private bool changed;

    // Read on first use, so that a complaint about the file finds the application's log running.
    private JsonObject Entries
    {
        get
        {
            if (loaded is null)
                Load();
            return loaded!;
        }
    }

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
        Exception? failure = null;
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
                failure = error;
            }
        }
        if (failure is not null)
            Log.Error($"Could not save {fileName}: {failure.Message}");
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

    private void Load()
    {
        loaded = [];
        if (!folder.Exists(fileName))
            return;
        try
        {
            var stored = JsonNode.Parse(folder.ReadText(fileName), documentOptions: new() { AllowDuplicateProperties = false });
            loaded = stored as JsonObject ?? throw new JsonException("It holds no JSON object.");
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Error($"{fileName} is damaged ({SetAside()}); starting with defaults. {error.Message}");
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
