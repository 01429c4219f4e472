using System.Text.Json.Serialization;

namespace Cellmunch.LocalServer.Rooms.Simulation;

[JsonConverter(typeof(JsonStringEnumConverter<BoosterEffect>))]
internal enum BoosterEffect
{
    /// <summary>Multiplies speed by the power.</summary>
    Speed,

    /// <summary>Multiplies speed by the power; a VIP switches it on and off until its time is used up.</summary>
    Turbo,

    /// <summary>Takes the power's share off the speed.</summary>
    Frozen,
    Invisibility,

    /// <summary>Eats food as far as the power beyond the cell's rim.</summary>
    Magnet,

    /// <summary>Multiplies the mass of food by the power.</summary>
    Appetite,
    Merge,
    Preserve,

    /// <summary>Adds the power as mass.</summary>
    Feast,

    /// <summary>Wards off spikes, bullets and rays.</summary>
    Shield,

    /// <summary>A shield that also keeps its wearer from being eaten.</summary>
    ExtraShield,

    /// <summary>Freezes the player it hits, with its own power and duration.</summary>
    IceShot,

    /// <summary>Spills the power's share of the cell it hits.</summary>
    AcidShot,
    ThornShot,

    /// <summary>Drains the power's share of a cell's mass each second.</summary>
    Ray,
    Coins,
    Diamonds,
}
