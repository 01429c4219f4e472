using System.Text.Json.Serialization;

namespace Cellmunch.Game.Clans.Emblem;

/// <summary>The parts that an emblem is made of. An emblem string is their indices, joined by dots.</summary>
// UNFINISHED: parsing an emblem string and stepping its parts
public sealed class ClanEmblemDefinition
{
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum SequenceEnum { herald, basis, color }

    public string path { get; set; } = "";

    /// <summary>Whether each index is available.</summary>
    public Dictionary<string, bool> herald { get; set; } = [];

    /// <inheritdoc cref="herald"/>
    public Dictionary<string, bool> basis { get; set; } = [];

    /// <summary>Red, green and blue of each index, 0 to 255.</summary>
    public Dictionary<string, List<int>> color { get; set; } = [];

    /// <summary>The order of the parts in an emblem string.</summary>
    public List<SequenceEnum> sequence { get; set; } = [];

    public string defaultEmblem => string.Join('.', sequence.Select(_ => "1"));
}
