/*
 * Lets tests pick values out of JSON answers in one call, with every reader going through At, so a
 * wrong path fails with the path and the node it was sought in.
 */
namespace Cellmunch.LocalServer.Tests;

/// <summary>Reads members of an answer by a dotted path, insisting on their JSON type.</summary>
public static class Answers
{
    /// <summary>
    /// A step is an index inside an array and a member name elsewhere, as in chests.0.id. A JSON
    /// null counts as missing.
    /// </summary>
    public static JsonNode At(this JsonNode node, string path) => path.Split('.').Aggregate(node, (parent, step) =>
        (parent is JsonArray items ? items[int.Parse(step)] : parent[step])
        ?? throw new KeyNotFoundException($"No {path} in {node}"));

    public static int Int(this JsonNode node, string path) => node.At(path).GetValue<int>();

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static List<JsonNode> List(this JsonNode node, string path) => [.. node.At(path).AsArray().Select(item => item!)];

    public static List<string> Texts(this JsonNode node, string path) =>
        node.List(path).ConvertAll(item => item.GetValue<string>());

    public static JsonNode Succeeded(this JsonNode answer)
    {
        // The whole answer is the failure message, and it is returned for further reading.
        Assert.True(answer.Int("success") == 1, answer.ToJsonString());
        return answer;
    }
}
