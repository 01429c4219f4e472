/*
 * Looks up one user's profile over the network and passes it to a callback. GetProfile builds the
 * address and Read takes the first entry of the answer. A failed request, unreadable JSON and an
 * empty list all end without a call to found, so callers must not depend on being called back.
 */
using System.Text.Json;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Social.Account;

/// <summary>The social network's public web API.</summary>
public static class SocialWebApi
{
    /// <param name="field">The picture to include: "photo_100" or "photo_medium".</param>
    /// <param name="found">Called only when the profile has come.</param>
    public static void GetProfile(string userId, string field, Action<Profile> found)
    {
        // The path is joined on directly, so the configured host has to end with a slash.
        var host = App.Current.State<ClientSettings>().SocialApiHost;
        App.Current.Host.Network.Get($"{host}method/getProfiles?uid={Uri.EscapeDataString(userId)}&fields={field}", result =>
        {
            if (result.Response is { IsSuccess: true } response && Read(response.Text) is { } profile)
                found(profile);
        });
    }

    private static Profile? Read(string json)
    {
        try
        {
            return JsonParsingNS.GetObjectFromJson<Answer>(json).response?.FirstOrDefault();
        }
        catch (JsonException error)
        {
            Log.Error($"getProfiles responce FAILED {error.Message}");
            return null;
        }
    }

    public sealed record Profile(string? first_name, string? photo_100, string? photo_medium);

    private sealed record Answer(List<Profile?>? response);
}
