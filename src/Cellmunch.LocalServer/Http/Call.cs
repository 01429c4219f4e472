using System.Globalization;

namespace Cellmunch.LocalServer.Http;

/// <summary>One lobby request while it is being answered: its fields, its sender and its transaction.</summary>
public sealed class Call(ServerContext server, Transaction tx, IReadOnlyDictionary<string, string> fields, string pathTail)
{
    private Player? sender;

    public Transaction Tx => tx;

    /// <summary>Unix seconds.</summary>
    public long Now => tx.Now;

    /// <summary>The proven sender. Changes to it are saved when the handler returns.</summary>
    public Player Player => sender ?? throw new InvalidOperationException("An open endpoint has no sender.");

    /// <summary>What the "*" of the endpoint's path matched.</summary>
    public string PathTail => pathTail;

    /// <summary>"ru" or "en". Enciphered requests name no language and get that of the sender's login.</summary>
    public string Locale => (Optional("locale") ?? sender?.Locale) == "ru" ? "ru" : "en";

    public string? Optional(string field) => fields.GetValueOrDefault(field);

    public string Text(string field) => Optional(field) ?? throw new Refusal($"{field} is missing");

    public int Int(string field) =>
        int.TryParse(Text(field), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new Refusal($"{field} is not a number");

    /// <summary>The row of a table that the field names.</summary>
    public T Row<T>(string field, IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(Text(field), out var row) ? row : throw new Refusal($"unknown {field}");

    /// <summary>The sender's whole state as it stands now: the "playerModel" of most answers.</summary>
    public JsonObject PlayerState()
    {
        var state = new JsonObject();
        foreach (var feature in server.Features)
            feature.AddToState(this, state);
        return state;
    }

    internal Call As(Player player)
    {
        sender = player;
        player.NoteSeen(Now);
        return this;
    }
}
