using System.Collections;
using System.Globalization;

namespace Cellmunch.Engine.Net;

/// <summary>The fields of a URL-encoded form, sent in the order in which they were added.</summary>
public sealed class WebForm : IEnumerable<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    /// <summary>The value of the first field of that name, or null.</summary>
    public string? this[string name] => fields.Find(entry => entry.Key == name).Value;

    public WebForm Add(string name, string? value)
    {
        fields.Add(new(name, value ?? ""));
        return this;
    }

    public WebForm Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
