/*
 * Reads one profile by user id and passes it to the call-back; no model is changed.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend.Profile;

/// <summary>Fetches any player's public profile.</summary>
public sealed class GetUserInfoRequest()
    : ServerRequest<UserInfoResponce, GetUserInfoRequestArgs>("GetUserInfoResponce: ", SuccessTest.UnlessRefused)
{
    /// <summary>
    /// The id becomes part of the path, so it is escaped: a slash in it, for example, is sent as
    /// %2F and adds no path segment.
    /// </summary>
    public void GetUserInfo(string userId, Action<GetUserInfoRequestArgs>? callback) =>
        SendRequest("users/profile/" + Uri.EscapeDataString(userId), GetBaseForm(), callback);

    protected override GetUserInfoRequestArgs Accept(UserInfoResponce answer) => new() { responceData = answer };
}

public sealed class UserInfoResponce
{
    [JsonRequired] public UserInfoProfileResponce profile { get; set; } = new();
}

public sealed class GetUserInfoRequestArgs : ServerRequestArgs
{
    public UserInfoResponce? responceData { get; init; }
}
