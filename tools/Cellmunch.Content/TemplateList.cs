using System.Text;

namespace Cellmunch.Content;

/// <summary>The resource names of the templates. Layouts are code, so an entry only holds the name of its layout.</summary>
internal sealed record TemplateList(string[] Packaged, string[] Bundled)
{
    public static BuiltFile Entry(string resourceName) =>
        new(resourceName, Encoding.UTF8.GetBytes(Path.GetFileNameWithoutExtension(resourceName)));
}
