/*
 * Turns the content folder into two output folders below the work folder: "out", with the packaged
 * and server files, and "icon". Run takes a lock, creates an instance whose renderer and cache
 * serve the whole build, and hands each list of built files to an OutputFolder. BuildAll gathers
 * its files from plain copies, converted pictures and sounds, merged texts, templates and atlases.
 * File names stay relative until the end, when a prefix decides where each file lands.
 */
using System.Runtime.ExceptionServices;
using Cellmunch.Content.Art;
using Cellmunch.Content.Bundles;
using Cellmunch.Content.Sound;

namespace Cellmunch.Content;

/// <summary>Turns the content folder into what ships beside the executable.</summary>
internal sealed class ContentBuild
{
    /// <summary>Pictures below this folder are served one by one instead of being bundled.</summary>
    private const string LooseFolder = "web/";

    /// <summary>The drawing that the executable shows as its icon, on Windows.</summary>
    private const string IconDrawing = "art/common/mascot_happy.svg";

    private readonly string source;
    private readonly SvgRenderer renderer;
    private readonly BuildCache cache;

    private ContentBuild(string source, string work)
    {
        this.source = source;
        var fonts = List("fonts", "*.ttf");
        renderer = new SvgRenderer(fonts);
        cache = new BuildCache(Path.Combine(work, "cache"), fonts);
    }

    /// <summary>Builds into the folder "out" of <paramref name="work"/>, which also holds the cache.</summary>
    public static void Run(string source, string work)
    {
        // Held until Run returns, so the cache and both output folders are covered by the same
        // turn.
        using var turn = WaitForTurn(work);
        var build = new ContentBuild(source, work);
        try
        {
            new OutputFolder(Path.Combine(work, "out")).Replace(build.BuildAll());
            // The executable takes it in when it is compiled; it does not ship beside the game.
            new OutputFolder(Path.Combine(work, "icon")).Replace(build.BuildIcon());
        }
        catch (AggregateException errors)
        {
            // The parallel query in Convert wraps failures in an AggregateException, but Program
            // catches only ContentException. The first inner error is rethrown with its stack
            // trace and the rest are dropped.
            ExceptionDispatchInfo.Throw(errors.Flatten().InnerExceptions[0]);
        }

        // Reached only when both folders were written, because Throw does not return.
        build.cache.RemoveUnused();
    }

    private List<BuiltFile> BuildAll()
    {
        var templates = new SourceFile(Path.Combine(source, "templates.json"), "templates.json").ReadJson<TemplateList>();
        var texts = TextTables.Build(Path.Combine(source, "text"));
        // Names are relative to "pictures", so "web/logo.svg" becomes "web/logo.png" and lands in
        // pictures[true]. A lookup gives an empty sequence for a missing key, so either group may
        // have no pictures.
        var pictures = Convert("pictures", ".svg", ".png", renderer.RenderPicture)
            .ToLookup(picture => picture.Name.StartsWith(LooseFolder, StringComparison.Ordinal));
        var sounds = Convert("sounds", ".json", ".wav", Synthesizer.RenderWav);

        IEnumerable<BuiltFile> packaged =
        [
            .. Copy("fonts"),
            .. texts,
            .. templates.Packaged.Select(TemplateList.Entry),
            .. new AtlasBuilder(renderer, cache).Build(List("art", "*.svg")).Select(file => file.Under("atlases")),
        ];
        IEnumerable<BuiltFile> served =
        [
            .. pictures[true],
            .. BundleWriter.Write(
                new Bundle("templates", ContentType.GameObject, [.. templates.Bundled.Select(TemplateList.Entry)]),
                new Bundle("texts", ContentType.Text, texts),
                new Bundle("pictures", ContentType.Texture, [.. pictures[false]]),
                new Bundle("sounds", ContentType.Sound, [.. sounds.Select(sound => sound.Under("sounds"))])),
        ];
        // The texts go out three times: as packaged files, inside the "texts" bundle and as server
        // tables.
        return
        [
            .. packaged.Select(file => file.Under("packaged")),
            .. served.Select(file => file.Under("server/static")),
            .. Copy("tables").Select(file => file.Under("server")),
            .. texts.Select(file => file.Under("server/tables")),
        ];
    }

    private List<BuiltFile> BuildIcon()
    {
        var drawing = new SourceFile(Path.Combine(source, IconDrawing), IconDrawing);
        // Without the drawing the list is empty, and Replace then deletes an icon left by an
        // earlier build.
        return File.Exists(drawing.FullPath) ? [new("cellmunch.ico", IconFile.Write(renderer, drawing))] : [];
    }

    private List<SourceFile> List(string folder, string pattern = "*") => SourceFile.List(Path.Combine(source, folder), pattern);

    private IEnumerable<BuiltFile> Copy(string folder) =>
        List(folder).Select(file => new BuiltFile(file.Name, file.ReadBytes()).Under(folder));

    /// <summary>
    /// Files are converted on several threads, so the convert function and the cache must both bear
    /// concurrent calls. AsOrdered keeps the sorted order of List, whichever file finishes first.
    /// </summary>
    private List<BuiltFile> Convert(string folder, string from, string to, Func<SourceFile, byte[]> convert) =>
    [
        .. List(folder, "*" + from).AsParallel().AsOrdered()
            .SelectMany(file => cache.Get(folder, [file], () => [new(Path.ChangeExtension(file.Stem, to), convert(file))])),
    ];

    /// <summary>An editor and a terminal may build at the same moment; they take turns.</summary>
    private static FileStream WaitForTurn(string work)
    {
        Directory.CreateDirectory(work);
        // Waits 1200 times for 100 ms, about two minutes in all. After that the filter no longer
        // matches and the IOException leaves the method.
        for (var attemptsLeft = 1200; ; attemptsLeft--)
        {
            try
            {
                // FileShare.None makes a second open fail while this stream lives. Disposing the
                // stream ends the turn; the lock file itself stays.
                return File.Open(Path.Combine(work, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attemptsLeft > 0)
            {
                Thread.Sleep(100);
            }
        }
    }
}
