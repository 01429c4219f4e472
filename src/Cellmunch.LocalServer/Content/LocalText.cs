namespace Cellmunch.LocalServer.Content;

/// <summary>A text of the tables, written <c>{ "ru": ..., "en": ... }</c>; the client gets the one in its language.</summary>
public sealed record LocalText(string Ru, string En)
{
    public string In(string locale) => locale == "ru" ? Ru : En;

    /// <summary>A copy of the JSON in which every such pair is reduced to one language and every text is translated.</summary>
    internal static JsonNode? Resolve(JsonNode? node, string locale, Func<string, string> translate) => node switch
    {
        JsonValue value when value.TryGetValue(out string? text) => translate(text),
        JsonObject { Count: 2 } pair when pair.ContainsKey("ru") && pair.ContainsKey("en") => pair[locale]?.DeepClone(),
        JsonObject members =>
            new JsonObject(members.Select(m => KeyValuePair.Create(m.Key, Resolve(m.Value, locale, translate)))),
        JsonArray items => new JsonArray([.. items.Select(item => Resolve(item, locale, translate))]),
        _ => node?.DeepClone(),
    };
}
