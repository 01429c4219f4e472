using System.Text.Json.Serialization;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend;

/// <summary>An answer that carries the whole player state.</summary>
public class PlayerModelResponce : BaseServerResponce
{
    [JsonRequired] public PlayerStateData playerModel { get; set; } = new();
}
