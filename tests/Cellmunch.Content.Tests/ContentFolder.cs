/*
 * Sets up the sources that the content build reads and gives tests the paths to its results. The
 * constructor writes the sources under "content", Build runs the real build from there into
 * "work", and Output and OutputJson read from "work/out". Tests may call Write between builds;
 * Dispose deletes the whole tree.
 */
using System.Text.Json.Nodes;

namespace Cellmunch.Content.Tests;

/// <summary>A tiny content folder in a temporary directory, with one source of every kind.</summary>
internal sealed class ContentFolder : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("cellmunch-content-");

    public ContentFolder()
    {
        Write("templates.json", """{ "packaged": ["ui/splash.prefab"], "bundled": ["ui/Shop.prefab"] }""");
        Write("text/a/en.json", """{ "[one]": "One" }""");
        Write("text/b/en.json", """{ "[two]": "Two" }""");
        Write("art/ui/red.svg", Svg(10, 6, "red"));
        // The space before the closing quotes keeps the attribute's own last quote apart from the
        // end of the raw string.
        Write("art/ui/lime.svg", Svg(7, 9, "lime", """data-scale="3" data-border="1 2 3 4" """));
        Write("art/hud/blue.svg", Svg(4, 4, "blue"));
        Write("pictures/i/hat.svg", Svg(5, 3, "red"));
        Write("pictures/web/banner.svg", Svg(5, 3, "red"));
        Write("sounds/pop.json", """{ "step": 0.1, "peak": 0.5, "voices": [{ "wave": "noise", "notes": ["A4"] }] }""");
    }

    public static string Svg(int width, int height, string colour, string attributes = "") => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {attributes}>
          <rect width="{width}" height="{height}" fill="{colour}"/>
        </svg>
        """;

    public string Work => Path.Combine(root.FullName, "work");

    public string Source(string name) => Path.Combine(root.FullName, "content", name);

    /// <summary>
    /// An empty name gives the folder itself, as Path.Combine skips empty parts; Source works the
    /// same way.
    /// </summary>
    public string Output(string name) => Path.Combine(Work, "out", name);

    public JsonNode OutputJson(string name) => JsonNode.Parse(File.ReadAllText(Output(name)))!;

    /// <summary>
    /// Replaces a file that exists and creates missing folders, so tests can add new categories.
    /// </summary>
    public void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), text);
    }

    public void Build() => ContentBuild.Run(Source(""), Work);

    public void Dispose() => root.Delete(recursive: true);
}
