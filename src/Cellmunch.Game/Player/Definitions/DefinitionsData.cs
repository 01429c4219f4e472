/*
 * Gives the JSON answer its shape, one property per content table, and DefinitionsManager.Init
 * hands each of them to the class that serves it. The tables marked as required make
 * deserialization fail when their key is absent, so the game does not start on half a
 * configuration. The others keep the empty value given here.
 */
using System.Text.Json.Serialization;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.World.Controls;

namespace Cellmunch.Game.Player.Definitions;

/// <summary>The content tables of the configuration answer.</summary>
public sealed class DefinitionsData
{
    [JsonRequired] public List<ExperienceByLevelDefinition> expByLevelDefs { get; set; } = [];
    [JsonRequired] public Dictionary<string, AvatarDefinition> avatars { get; set; } = [];
    [JsonRequired] public Dictionary<string, AvatarPackDefinition> avatarPacks { get; set; } = [];
    [JsonRequired] public Dictionary<string, HatDefinition> hats { get; set; } = [];
    [JsonRequired] public Dictionary<string, TieDefinition> ties { get; set; } = [];
    /// <summary>
    /// When the answer leaves this out, the ties get an empty array rather than null.
    /// </summary>
    public string[] tieEnabledBranches { get; set; } = [];
    public string noTieIcon { get; set; } = "";
    public string noHatIcon { get; set; } = "";
    [JsonRequired] public Dictionary<string, BoosterDefinition> boosters { get; set; } = [];
    public Dictionary<string, CurrencyDefinition> currencies { get; set; } = [];
    public Dictionary<string, NoobAssistanceItemConfigData> noobAssist { get; set; } = [];
    public List<SoundDefinition> sounds { get; set; } = [];
    /// <summary>
    /// Init copies from this instance into the manager's own one, as it does for autoAim and users.
    /// </summary>
    [JsonRequired] public ClansDefinition clans { get; set; } = new();
    public AutoAimDefinition autoAim { get; set; } = new();
    [JsonRequired] public UserDefinition users { get; set; } = new();
}
