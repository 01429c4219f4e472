/*
 * Keeps the account's state in two places: the signed-in flag and the group memberships as numbers
 * in social-network.json, the token and secret among the host's secrets. SignIn makes the
 * credentials on first use and hands out the kept ones later; the account id is derived from the
 * token. The names and friends come from DemoNetwork, in the locale of the device's language.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Cellmunch.LocalServer.Social;

namespace Cellmunch.Desktop.Native;

/// <summary>This device's account on the made-up social network. It outlives a sign-out, as a real one would.</summary>
internal sealed class DemoAccount(IHost host, ClientSettings settings)
{
    private const string SignedInKey = "signedIn";
    private const string TokenKey = "demoNetworkToken";
    private const string SecretKey = "demoNetworkSecret";

    private readonly SettingsStore store = new(host.Files, "social-network.json");

    public bool IsSignedIn => store.GetInt(SignedInKey) == 1;

    public string Name => Network.Owner.Names[Locale];

    /// <summary>
    /// Loaded on first use and then kept.
    /// </summary>
    private DemoNetwork Network => field ??= DemoNetwork.Load();

    private string Locale => AppInternalConfig.LocaleOf(host.Device.Language).ToString();

    public (string Id, string Token, string Secret) SignIn()
    {
        Save(SignedInKey, true);
        var token = Credential(TokenKey);
        return (DemoNetwork.AccountIdOf(token), token, Credential(SecretKey));
    }

    /// <summary>
    /// Clears only the flag: credentials and memberships stay, so the next SignIn returns the same
    /// token.
    /// </summary>
    public void SignOut() => Save(SignedInKey, false);

    /// <summary>
    /// The prefix keeps a group's name from colliding with the signed-in key in the same store.
    /// </summary>
    public void Join(string group) => Save("group." + group, true);

    public bool IsMemberOf(string group) => store.GetInt("group." + group) == 1;

    public bool HasFriend(string id) => Network.Friend(id) is not null;

    /// <summary>Some of the friends, in the format of the bridge's list messages.</summary>
    public string FriendList(Func<DemoPerson, bool> wanted)
    {
        JsonArray items = [.. Network.Friends.Where(wanted).Select(friend => friend.ToProfile(Locale, settings.SocialApiHost))];
        return new JsonObject { ["count"] = items.Count, ["items"] = items }.ToJsonString();
    }

    private string Credential(string key)
    {
        // An empty text counts as missing and is replaced by 48 new hex digits, stored before they
        // are returned.
        if (host.Secrets.GetString(key) is { Length: > 0 } kept)
            return kept;

        var made = RandomNumberGenerator.GetHexString(48, lowercase: true);
        host.Secrets.SetString(key, made);
        return made;
    }

    private void Save(string key, bool value)
    {
        store.SetInt(key, value ? 1 : 0);
        store.Save();
    }
}
