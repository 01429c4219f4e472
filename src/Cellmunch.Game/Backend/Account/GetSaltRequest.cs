/*
 * Fetches the salt that AddCoinsRequest sends along with its grant; no player model changes here.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend.Account;

/// <summary>The first step of <see cref="ServerAPIMng.GrantCoins"/>.</summary>
public sealed class GetSaltRequest() : ServerRequest<GetSaltResponce, GetSaltServerRequestArgs>(logPrefix: null)
{
    /// <summary>
    /// The form starts empty because SendRequestEncode adds the user, player and platform itself
    /// before it enciphers the whole.
    /// </summary>
    public void GetSalt(Action<GetSaltServerRequestArgs>? callback) => SendRequestEncode("mobile/getsalt", [], callback);

    protected override GetSaltServerRequestArgs Accept(GetSaltResponce answer) => new() { salt = answer.salt };
}

public sealed class GetSaltResponce : BaseServerResponce
{
    [JsonRequired] public string salt { get; set; } = "";
    public int result { get; set; }
}

public sealed class GetSaltServerRequestArgs : ServerRequestArgs
{
    /// <summary>
    /// Stays empty when the request failed, so check it before going on to the second step.
    /// </summary>
    public string salt { get; init; } = "";
}
