/*
 * Checks how the resource manager downloads, shares, queues, cancels and caches resources, both
 * single files and bundles listed in a manifest. The constructor allows one download at a time and
 * has the wire answer in place of a server. Requests wait until the host steps, and each answer is
 * written to the trace with the name of its owner. Together the trace and the fetched names show
 * who was served and what was really downloaded.
 */
using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;
using Cellmunch.Engine.Assets;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Scene;
using Cellmunch.Game.Core.Events;
using Cellmunch.Game.Core.Resources;

namespace Cellmunch.Game.Tests.Core;

public sealed class ResourceManagerTests : CoreTest
{
    /// <summary>
    /// The .invalid domain is reserved and never resolves, so no real server can be reached.
    /// </summary>
    private const string Server = "http://content.invalid/";

    private readonly ResourceManager resources = new();

    public ResourceManagerTests()
    {
        resources.Initialize(Scheduler);
        // With a single slot, every further request has to wait, which makes the order of the
        // queue visible.
        resources.SetConfig(Server, "bundles/", maxSimultaneousLoadings: 1);
        // The checksums match nothing that the wire answers, so both bundles fail to load unless a
        // test sets a manifest of its own.
        resources.SetManifest("""
            {"bundles":[{"name":"ui","fileName":"ui.zip","crc":"1","resources":[{"name":"in-bundle","type":"Text"}]},
                        {"name":"odd","fileName":"odd.zip","crc":"-1"}]}
            """);

        // The server answers every name with that name.
        Host.Wire.Faults = request => request.Url.StartsWith(Server)
            ? NetworkFault.Answer(request.Url[Server.Length..], request.Url.EndsWith("absent") ? 404 : 200)
            : null;
    }

    private IEnumerable<string> Fetched => Host.Wire.Requests.Select(request => request.Url.Replace(Server, ""));

    [Fact]
    public void Owners_of_one_name_share_a_download_and_later_ones_get_it_at_once()
    {
        // The second owner asks twice but is answered once. The third asks after the download and
        // gets its answer without another step.
        Request("first", "a");
        Request("second", "a");
        Request("second", "a");
        Host.Step(3);
        Request("third", "a");

        Assert.Equal(["first: a", "second: a", "third: a"], Trace);
        Assert.Equal(["a"], Fetched);
    }

    [Fact]
    public void Waiting_loads_start_newest_first_and_cancelled_ones_answer_nobody()
    {
        // The first request takes the slot and the other three wait. Cancelling drops the waiting
        // one before it is fetched, but the running download finishes and is kept, so the late
        // request is served at once.
        Request("leaves", "running");
        Request("stays", "old");
        Request("leaves", "dropped");
        Request("stays", "new");
        resources.CancelRequest("leaves");
        Host.Step(10);
        Request("late", "running");

        Assert.Equal(["stays: new", "stays: old", "late: running"], Trace);
        // The names are sorted here, so it is the trace that proves which waiting load went first.
        Assert.Equal(["new", "old", "running"], Fetched.Order());
    }

    [Fact]
    public void Every_kind_of_failure_is_answered_and_frees_the_queue()
    {
        // The eight cases are an empty name, a missing file, a resource in a bad bundle, a local
        // file address, an undecodable picture, a template in no bundle, a wrong checksum and an
        // unlisted bundle. With one slot, a failure that did not release it would leave the later
        // ones unanswered.
        Request("owner", "");
        Request("owner", "absent");
        Request("owner", "in-bundle");
        Request("owner", "file:///etc/passwd?http:");
        resources.GetResource<Texture>(this, "not-a-picture", Answer("owner"));
        resources.GetResource<Template>(this, "in-no-bundle", Answer("owner"));
        resources.LoadBundle(this, "odd", Answer("owner"));
        resources.LoadBundle(this, "unlisted", Answer("owner"));
        Host.Step(20);

        Assert.Equal(Enumerable.Repeat("owner: Completed with errors", 8), Trace);
    }

    [Fact]
    public void A_picture_that_the_decoder_refuses_is_fetched_again_when_asked_for_but_logged_once()
    {
        // Three rounds give three downloads, so a failure is not remembered as a result, only as
        // already logged.
        for (var i = 0; i < 3; i++)
        {
            resources.GetResource<Texture>(this, "not-a-picture", Answer("owner"));
            Host.Step(3);
        }

        Assert.Equal(Enumerable.Repeat("owner: Completed with errors", 3), Trace);
        Assert.Equal(["not-a-picture", "not-a-picture", "not-a-picture"], Fetched);
        Assert.Single(Faults, fault => fault.Contains("not-a-picture"));
    }

    [Fact]
    public void A_call_back_may_throw_or_ask_again_without_stranding_anybody()
    {
        // Both owners wait for the same failed download, and the exception from the first must not
        // cost the second its answer. The request made inside the call back starts a new download,
        // hence two fetches.
        resources.GetResource<TextAsset>("thrower", "absent", (_, _) => throw new InvalidOperationException());
        resources.GetResource<TextAsset>("retrier", "absent", (_, _) => Request("retrier", "absent"));
        Host.Step(10);

        Assert.Equal(["retrier: Completed with errors"], Trace);
        Assert.Equal(["absent", "absent"], Fetched);
    }

    [Fact]
    public void Assets_are_found_in_their_bundle_in_any_culture_and_a_bundle_is_kept_only_once_it_gave_one()
    {
        // The archive's names are in lower case and the manifest asks for "TITLE", so finding the
        // entry depends on how letters are lowered.
        var zip = Zip(("assets/bundles/texts/langs/title.json", "Title"), ("assets/bundles/texts/langs/other.json", "Other"));
        resources.SetManifest($$"""
            {"bundles":[{"name":"texts","fileName":"texts.zip","crc":"{{Crc32.HashToUInt32(zip)}}","version":1,
              "resources":[{"name":"langs/TITLE.json"},{"name":"langs/other.json"},{"name":"langs/gone.json"}]}]}
            """);
        Host.Wire.Faults = request => NetworkFault.Answer(zip);
        // Every download goes to the server, so that the wire shows when the bundle came from memory.
        Host.Bundles.Enabled = false;
        var culture = CultureInfo.CurrentCulture;
        // Turkish rules lower "I" to a dotless letter, so a lookup that followed the culture would
        // miss "title".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            // The order matters: the missing entry comes first and the bundle is not kept, the
            // second name downloads it again, and the third is served from memory. That makes two
            // fetches.
            foreach (var name in (string[])["langs/gone.json", "langs/TITLE.json", "langs/other.json"])
            {
                Request("owner", name);
                Host.Step(3);
            }
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into other tests.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(["owner: Completed with errors", "owner: Title", "owner: Other"], Trace);
        Assert.Equal(["bundles/texts.zip", "bundles/texts.zip"], Fetched);
    }

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory only when disposed, so the bytes are taken after this
        // block.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                // In Create mode only one entry can be open at a time, so each writer is closed
                // before the next entry begins.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    private void Request(string owner, string name) => resources.GetResource<TextAsset>(owner, name, Answer(owner));

    /// <summary>
    /// Writes the error if there is one and otherwise the text, so either outcome leaves one line
    /// in the trace.
    /// </summary>
    private GameEventHandler<ResourceLoadedEventArgs> Answer(string owner) =>
        (_, result) => Trace.Add($"{owner}: {result.error ?? result.GetStringResource()}");
}
