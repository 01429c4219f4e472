/*
 * Tests the download, caching and decoding of bundles, and the loading of packaged resources. The
 * test server answers with whatever bytes the field "served" holds at that moment, so a test
 * changes the content by replacing the field. Download asks for a bundle and steps the host once,
 * after which the result can be checked. The cache lies in the test's data folder and outlives
 * Restart, which lets a test tell a cached copy from a new request.
 */
using System.IO.Compression;
using System.IO.Hashing;
using Cellmunch.Engine.Assets;
using Cellmunch.Engine.Audio;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Net;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Tests.Net;

namespace Cellmunch.Engine.Tests.Assets;

public sealed class BundleTests : NetworkTest
{
    /// <summary>
    /// The line break after "shop" shows that a layout's name is trimmed before it is looked up,
    /// and the Cyrillic note that text is read as UTF-8.
    /// </summary>
    private byte[] served = Zip(("ui/shop.prefab", "shop\n"), ("ui/gone.prefab", "gone"), ("note", "привет"));

    public BundleTests() => Serve = context => context.Response.Body.WriteAsync(served).AsTask();

    private string[] Cached => Directory.GetFiles(Folder, "*.zip", SearchOption.AllDirectories);

    [Fact]
    public void A_bundle_is_fetched_again_only_when_its_key_changes_or_its_copy_is_gone()
    {
        (string Change, Action Make, int Version, bool Fetches)[] runs =
        [
            ("first run", () => { }, 1, true),
            ("nothing", () => { }, 1, false),
            ("version", () => { }, 2, true),
            ("checksum", () => served = Zip(("note", "new")), 2, true),
            ("copy damaged", () => Array.ForEach(Cached, file => File.WriteAllText(file, "rot")), 2, true),
            ("nothing again", () => { }, 2, false),
            ("cleared", () => Host.Bundles.Clear(), 2, true),
        ];

        // The order of the runs matters, as each finds the cache that the one before left behind.
        // "Nothing again", for example, needs the copy that was fetched anew after the damage.
        foreach (var (change, make, version, fetches) in runs)
        {
            // A new host starts with an empty list of requests, so a count of 1 means that this
            // run fetched.
            Restart();
            make();
            Assert.NotNull(Download(version).Bundle);
            // The name of the change is on both sides so that a failure tells which run it was.
            Assert.Equal((change, fetches), (change, Host.Wire.Requests.Count == 1));
        }
    }

    [Theory]
    [InlineData("wrong checksum", true)]
    [InlineData("no zip", true)]
    [InlineData("missing", false)]
    public void A_failed_bundle_caches_nothing_and_is_unreadable_only_when_it_came_whole(string fault, bool isUnreadable)
    {
        // The checksum is computed from these same bytes and therefore matches; the failure comes
        // from opening them as a zip.
        if (fault == "no zip")
            served = "<html>"u8.ToArray();
        if (fault == "missing")
        {
            Serve = context =>
            {
                context.Response.StatusCode = 404;
                return Task.CompletedTask;
            };
        }

        var download = Download(crc: fault == "wrong checksum" ? 1 : null);

        Assert.Equal((true, null, isUnreadable), (download.IsDone, download.Bundle, download.IsUnreadable));
        Assert.NotNull(download.Error);
        Assert.Empty(Cached);
    }

    [Fact]
    public void Names_from_the_server_never_become_paths()
    {
        served = Zip(("../../escaped", "x"));

        Assert.NotNull(Download(file: "../../escaped").Bundle);

        // The pattern has no room for a separator, so the copy lies directly in the bundles folder
        // under 64 hexadecimal digits and not under the requested name.
        Assert.Matches("^[0-9a-f]{64}.zip$", Path.GetRelativePath(PathOf("bundles"), Assert.Single(Cached)));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_still_gives_the_bundle()
    {
        // A file with the folder's name makes it impossible to create the folder.
        File.WriteAllText(PathOf("bundles"), "a file where the folder should be");
        Assert.NotNull(Download().Bundle);
    }

    [Fact]
    public void Entries_are_decoded_as_the_type_asked_for_or_not_at_all()
    {
        // A prefab entry holds just the name of a layout, and loading gives the registered
        // template itself. "gone" has no layout, so it loads as null.
        var shop = Host.App.Layouts["shop"] = new Template("shop", () => new SceneObject());
        var bundle = Download().Bundle!;

        Assert.Same(shop, bundle.Load<Template>("ui/shop.prefab"));
        Assert.Equal("привет", bundle.Load<TextAsset>("note")?.Text);
        Assert.Null(bundle.Load<Template>("ui/gone.prefab"));
        Assert.Null(bundle.Load<Texture>("note"));
        Assert.Null(bundle.Load<AudioClip>("note"));
        Assert.Null(bundle.Load<TextAsset>("absent"));
    }

    [Fact]
    public void Packaged_resources_are_found_without_their_extension_and_only_in_their_folder()
    {
        Host.Files.Save("packaged/langs/en.json", "{}");
        Host.Files.Save("outside.json", "{}");

        Assert.Equal("{}", Host.Packaged.Load<TextAsset>("langs/en")?.Text);
        Assert.Null(Host.Packaged.Load<Texture>("langs/en"));
        // The file outside does exist, so null means that the path was refused and not that
        // nothing was there.
        Assert.Null(Host.Packaged.Load<TextAsset>("../outside"));
    }

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive must be closed before the bytes are taken, because the zip directory is
        // written on closing. ToArray still works on the closed stream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Without a checksum it takes that of the bytes now served, so replacing them also changes the
    /// key of the bundle.
    /// </summary>
    private WebDownload Download(int version = 1, uint? crc = null, string file = "ui.zip")
    {
        var download = Host.Bundles.Download(Url + file, version, crc ?? Crc32.HashToUInt32(served));
        Host.Step();
        return download;
    }
}
