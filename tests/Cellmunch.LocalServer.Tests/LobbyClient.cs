using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Cellmunch.LocalServer.Tests;

/// <summary>A device that speaks the lobby's wire format by hand, sharing no code with the game or the server.</summary>
public sealed class LobbyClient(Func<string> baseUrl, RequestCipher cipher, string deviceId)
{
    // No pooling: a connection kept from before a restart would be dead.
    public static readonly HttpClient Http =
        new(new SocketsHttpHandler { UseProxy = false, PooledConnectionLifetime = TimeSpan.Zero });

    public string UserId { get; set; } = "";

    public string ServerKey { get; set; } = "";

    public string Locale { get; set; } = "en";

    public async Task LogIn(params (string, object)[] fields)
    {
        var state = (await Send("mobile/auth", [("deviceId", deviceId), ("locale", Locale), .. fields]))["playerModel"]!;
        (UserId, ServerKey) = (state.Text("userServerId"), state.Text("serverKey"));
    }

    /// <summary>Posts exactly these fields.</summary>
    public async Task<JsonNode> Send(string path, params (string Name, object Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, ToText(field.Value))));
        using var response = await Http.PostAsync(baseUrl() + path, form);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    /// <summary>Posts the base form and the fields.</summary>
    public Task<JsonNode> Post(string path, params (string, object)[] fields) =>
        Send(path, [("userId", UserId), ("locale", Locale), ("serverKey", ServerKey), .. fields]);

    /// <summary>Posts a request that must succeed.</summary>
    public async Task<JsonNode> Do(string path, params (string, object)[] fields) => (await Post(path, fields)).Succeeded();

    /// <summary>Posts a request that must be refused with the error and leave the player as it was.</summary>
    public Task IsRefused(string error, string path, params (string, object)[] fields) =>
        IsRefused(error, () => Post(path, fields));

    public async Task IsRefused(string error, Func<Task<JsonNode>> request)
    {
        var before = await State();
        var answer = await request();
        Assert.Equal((0, error), (answer.Int("success"), answer["error"]?.ToString()));
        Assert.Equal(before.ToJsonString(), (await State()).ToJsonString());
    }

    /// <summary>Posts the fields and the sender as enciphered JSON; a node goes in raw, anything else as a string.</summary>
    public Task<JsonNode> Enciphered(string path, params (string Name, object Value)[] fields)
    {
        var json = new JsonObject { ["user_id"] = deviceId, ["player_id"] = UserId, ["platform"] = "android" };
        foreach (var (name, value) in fields)
            json[name] = value as JsonNode ?? ToText(value);

        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(cipher.Key);
        var data = aes.EncryptCbc(Encoding.UTF8.GetBytes(cipher.Prefix + json.ToJsonString()), new byte[16]);
        return Send(path, ("data", Convert.ToBase64String(data)));
    }

    /// <summary>Like <see cref="Enciphered"/>, with the player's id and server key among the fields.</summary>
    public Task<JsonNode> EncipheredForm(string path, params (string Name, object Value)[] fields) =>
        Enciphered(path, [("userId", UserId), ("serverKey", ServerKey), .. fields]);

    public async Task<JsonNode> State() => (await Do("mobile/sync"))["playerModel"]!;

    public async Task<int> Balance(string currency = "coins") => (await State())["currencies"]!.Int(currency);

    private static string ToText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
