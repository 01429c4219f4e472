/*
 * Spins the wheel: the back end picks the slot and the reward, and the client only takes over the
 * result. Accept checks the hat id, updates the player state and then returns the slot and the hat
 * to the caller.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend.Economy;

public sealed class RouletteSpinRequest()
    : ServerRequest<RouletteSpinResponce, RouletteSpinServerRequestArgs>("RouletteSpinResponce:")
{
    public void RequestWheelSpin(Action<RouletteSpinServerRequestArgs>? callback) =>
        SendRequest("api/roulette/spin", GetBaseForm(), callback);

    protected override RouletteSpinServerRequestArgs Accept(RouletteSpinResponce answer)
    {
        var hat = RouletteSpinServerRequestArgs.NoHat;
        // Checked before any model changes, as the contract of ParceServerAnswer asks of a
        // JsonException; the base class then marks the answer unreadable. An empty hatId skips the
        // parsing and leaves NoHat, "12" gives 12, and "x" throws.
        if (answer.reward.hatId.Length > 0 && !int.TryParse(answer.reward.hatId, CultureInfo.InvariantCulture, out hat))
            throw new JsonException("The id of the hat won is no number");

        playerModelManager.Update(answer.playerModel);
        return new() { slot = answer.rewardIndex, id = hat };
    }

    protected override RouletteSpinServerRequestArgs Refuse(string answer, string error) => Complain("#ERROR " + answer, answer);
}

public sealed class RouletteSpinResponce : PlayerModelResponce
{
    /// <summary>
    /// Required because a missing index would otherwise read as 0 and pass for a real slot.
    /// </summary>
    [JsonRequired] public int rewardIndex { get; set; }
    [JsonRequired] public RouletteSpinRewardResponce reward { get; set; } = new();
}

/// <summary>Of the reward only the hat matters here: the rest arrives with the player state.</summary>
public sealed class RouletteSpinRewardResponce
{
    public int coins { get; set; }
    public int diamonds { get; set; }
    public Dictionary<string, int> item { get; set; } = [];
    public string dtStartBig { get; set; } = "";
    public string dtStartBigFormated { get; set; } = "";
    public string hatId { get; set; } = "";
}

/// <summary>
/// A failed spin and a spin without a hat both have the id NoHat, so only the slot tells them
/// apart.
/// </summary>
public sealed class RouletteSpinServerRequestArgs : ServerRequestArgs
{
    public const int NoHat = -2;

    /// <summary>The winning slot; -1 on failure.</summary>
    public int slot { get; init; } = -1;

    /// <summary>The hat won.</summary>
    public int id { get; init; } = NoHat;
}
