/*
 * Ties a kind of sound to its clip names and draws one of them at random on each request; entries
 * can be built in code or filled through the setters.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Device.Sound;

public sealed class SoundDefinition()
{
    public SoundDefinition(SoundsDefinition.PlaySoundType soundType, params string[] names) : this()
    {
        this.soundType = soundType;
        sounds = [.. names];
    }

    [JsonConverter(typeof(JsonStringEnumConverter))]
    public SoundsDefinition.PlaySoundType soundType { get; set; }

    /// <summary>Resource names of the clips.</summary>
    public List<string> sounds { get; set; } = [];

    /// <summary>Null when the entry names no clip.</summary>
    public string? GetRandomSound() => sounds.Count == 0 ? null : sounds[App.Current.Host.Random.Next(sounds.Count)];
}
