/*
 * Takes the body of an answer and returns a damaged one, leaving a description of the harm in
 * Damage. Bytes spoils the raw data, Structure makes a few changes of any type, and Values makes
 * many that keep the type. The latter two parse the body into a tree, edit it in place and write
 * it out again, and fall back on Bytes when there is no tree to edit.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>Damages an answer: its bytes, or the structure of its JSON so that it still parses.</summary>
internal sealed class Garbler(Random random)
{
    private static readonly string[] WrongTypes = ["null", "{}", "[]", "[null]", "[{}]", "true", "\"\"", "\"text\"", "7", "0.5"];
    private static readonly string[] Int32s = ["0", "-1", "1", "999", "-2147483648", "2147483647"];
    private static readonly string[] Numbers = [.. Int32s, "9223372036854775807", "1e38"];

    /// <summary>What the latest call did.</summary>
    public string Damage { get; private set; } = "";

    public byte[] Bytes(byte[] body)
    {
        // The upper end is included, so a position equal to the length leaves the body whole, and
        // an empty body stays empty.
        var at = random.Next(body.Length + 1);
        var keepsTail = at < body.Length && random.Chance(0.6);
        Damage = keepsTail ? $"byte {at} changed" : $"ends after {at} bytes";
        return keepsTail ? [.. body[..at], (byte)random.Next(256), .. body[(at + 1)..]] : body[..at];
    }

    public byte[] Structure(byte[] body)
    {
        if (Parse(body) is not { } root)
            return Bytes(body);
        var changes = Enumerable.Range(0, random.OneOf(1, 1, 2, 4)).Select(_ => Change(root));
        // The query is lazy: joining it is what makes the changes, so this must come before the
        // tree is written out.
        Damage = string.Join(", ", changes);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>Changes many values at once but keeps their types, so that the answer gets past the reader.</summary>
    public byte[] Values(byte[] body)
    {
        if (Parse(body) is not { } root)
            return Bytes(body);
        var share = random.OneOf(0.01, 0.03, 0.15);
        // The list is fixed before anything is edited, as the tree must not change while it is
        // walked. Reversed, it puts children before their parents and later items before earlier
        // ones, so each node is still attached when its turn comes and removals do not shift the
        // indexes in the paths still to be reported.
        var changes = Descendants(root).Where(_ => random.Chance(share)).Reverse().ToList()
            .Select(node => random.Chance(0.2) ? Remove(node) : Replace(node, OfTheSameType(node, Int32s)));
        Damage = string.Join(", ", changes);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static string Remove(JsonNode node)
    {
        // Read first, because a removed node no longer knows its place. The node must have a
        // parent, so callers never pass the root.
        var path = node.GetPath();
        _ = node.Parent is JsonObject owner ? owner.Remove(node.GetPropertyName()) : node.Parent!.AsArray().Remove(node);
        return $"{path} removed";
    }

    private static string Replace(JsonNode node, string json)
    {
        var path = node.GetPath();
        node.ReplaceWith(JsonNode.Parse(json));
        return $"{path} = {json[..Math.Min(json.Length, 40)]}";
    }

    /// <summary>
    /// Lists parents before their children and leaves out the root itself.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        ChildrenOf(node).SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Gives null for a body that is the JSON literal null as well as for invalid JSON.
    /// </summary>
    private static JsonNode? Parse(byte[] body)
    {
        try
        {
            return JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// JSON nulls are dropped, so they are never picked for a change.
    /// </summary>
    private static List<JsonNode> ChildrenOf(JsonNode node) =>
        [.. (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? []).OfType<JsonNode>()];

    // Walks down from the root, so that a lone flag is as likely to be hit as a table of a thousand numbers.
    private string Change(JsonNode root)
    {
        var node = root;
        // The first step down is certain, each further one has a chance of 0.8. One container
        // beside four plain values is entered half the time, 4 in 8.
        while (ChildrenOf(node) is { Count: > 0 } children && (node == root || random.Chance(0.8)))
            node = random.Weighted(children, child => child is JsonValue ? 1 : 4);
        if (node == root)
            return "nothing";
        return random.Chance(0.2)
            ? Remove(node)
            : Replace(node, random.Chance(0.3) ? random.OneOf(WrongTypes) : OfTheSameType(node, Numbers));
    }

    /// <summary>
    /// Returns JSON text, not a node. An array may get its first item again at the end, [1,2]
    /// becoming [1,2,1]; one that starts with null is always emptied.
    /// </summary>
    private string OfTheSameType(JsonNode node, string[] numbers) => node.GetValueKind() switch
    {
        JsonValueKind.Number => random.OneOf(numbers),
        JsonValueKind.String => JsonSerializer.Serialize(random.Chance(0.5) ? random.OneOf(numbers) : AwkwardTexts.Next(random)),
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",
        JsonValueKind.Array when node.AsArray() is [{ } first, ..] items && random.Chance(0.6) =>
            $"[{string.Join(',', items.Append(first).Select(item => item?.ToJsonString() ?? "null"))}]",
        JsonValueKind.Array => "[]",
        _ when node.AsObject().Count > 0 && random.Chance(0.7) => WithUnknownKey(node.DeepClone().AsObject()),
        _ => "{}",
    };

    private string WithUnknownKey(JsonObject map)
    {
        // The value is cloned because a node can have only one parent. The map must not be empty.
        map[random.OneOf("999", "-1", "", "unknown")] = map.GetAt(0).Value?.DeepClone();
        return map.ToJsonString();
    }
}
