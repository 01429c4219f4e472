/*
 * Asks the server whether a nickname can be protected and at what price, and hands the parsed
 * answer to the call-back without touching a model.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend.Profile;

public sealed class CheckNameAvailabilityRequest()
    : ServerRequest<CheckNameAvailabilityResponce, CheckNameAvailabilityRequestArgs>(
        "CheckNameAvailabilityResponce: ", SuccessTest.UnlessRefused)
{
    public void Request(string _name, Action<CheckNameAvailabilityRequestArgs>? callback) =>
        SendRequest("/users/nickname/check", GetBaseForm().Add("nickname", _name), callback);

    protected override CheckNameAvailabilityRequestArgs Accept(CheckNameAvailabilityResponce answer) =>
        new() { responceData = answer };
}

public sealed class CheckNameAvailabilityResponce
{
    public string nickname { get; set; } = "";
    public int price { get; set; }

    /// <summary>Whether the name can be protected.</summary>
    [JsonRequired] public bool available { get; set; }
}

public sealed class CheckNameAvailabilityRequestArgs : ServerRequestArgs
{
    /// <summary>
    /// Set in Accept, so a refused request calls back with null here; check isSuccess before
    /// reading it.
    /// </summary>
    public CheckNameAvailabilityResponce? responceData { get; init; }
}
