/*
 * Runs the engine's HTTP requests, downloads and pings against the loopback server of NetworkTest.
 * A test sets Serve to write the server's answer, starts transfers on Host.Network and then
 * advances frames with Step or Run, in which completions are called and downloads finish.
 * Host.Wire adds faults to addresses that contain a given text, such as a delay or a trickle. Get
 * and Post report through a callback, mostly into results, while Download and Ping return an
 * object to look at later.
 */
using System.Collections.Concurrent;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;

namespace Cellmunch.Engine.Tests.Net;

public sealed class HttpTests : NetworkTest
{
    /// <summary>
    /// Filled by the completions. Several tests rely on its order, so a change in the order of
    /// completion would shift the indexes they check.
    /// </summary>
    private readonly List<HttpResult> results = [];

    /// <summary>
    /// The form keeps the order of its fields and is encoded as UTF-8: the Cyrillic letter becomes
    /// %D1%8F, the space a plus, and the plus and the ampersand are escaped. The path has two
    /// slashes because Url already ends in one, and it is not tidied up. The answer starts with a
    /// byte order mark, which must be gone from Text, and its status of 500 is still a response,
    /// not an error.
    /// </summary>
    [Fact]
    public void A_form_goes_out_as_written_and_any_status_comes_back_in_the_next_frame()
    {
        Serve = async context =>
        {
            var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            context.Response.StatusCode = 500;
            await context.Response.WriteAsync($"\uFEFF{context.Request.Method} {context.Request.Path} {body}");
        };
        var threads = new List<int>();

        Host.Network.Post(Url + "/api/start", new() { { "z", "я +&" }, { "a", -1 } }, result =>
        {
            results.Add(result);
            threads.Add(Environment.CurrentManagedThreadId);
        });
        // Even a finished answer has to wait for the next frame, so that completions run on the
        // thread that steps the host.
        Assert.Empty(results);
        Host.Step();

        Assert.Equal("POST //api/start z=%D1%8F+%2B%26&a=-1", Assert.Single(results).Text);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/hostname")]
    [InlineData("not an address")]
    [InlineData("{server}")]
    public void A_failed_transfer_completes_once_without_a_response(string url)
    {
        // Promises 100 bytes and sends 9, so the transfer breaks after a good status has arrived.
        // Only the {server} row gets here.
        Serve = context =>
        {
            context.Response.ContentLength = 100;
            return context.Response.WriteAsync("cut short");
        };

        // An attribute takes only constants, and the server's port is known only at run time, so
        // the address is put in here.
        Host.Network.Get(url.Replace("{server}", Url), results.Add);
        Host.Run(20);

        Assert.Null(Assert.Single(results).Response);
        Assert.NotEmpty(results[0].Error!);
    }

    /// <summary>
    /// The two delays lie on either side of the limit. After 14.9 seconds only the answer delayed
    /// by 14 is in; at 15.1 the other request has failed; at 20.1 its real answer, due at 16, has
    /// come too late and must not complete it a second time.
    /// </summary>
    [Fact]
    public void A_request_is_given_up_after_fifteen_seconds_and_a_late_answer_is_dropped()
    {
        Host.Wire.Break("late", NetworkFault.Delay(16));
        Host.Wire.Break("slow", NetworkFault.Delay(14));
        Host.Network.Get(Url + "late", results.Add);
        Host.Network.Get(Url + "slow", results.Add);

        Host.Run(14.9);
        Assert.Equal("hello", Assert.Single(results).Text);
        Host.Run(0.2);
        Assert.Null(results[1].Response);
        Host.Run(5);
        Assert.Equal(2, results.Count);
    }

    /// <summary>
    /// The floor lies between the last two rows: 546 * 30 = 16,380 bytes is just under 16 KiB, and
    /// 547 * 30 = 16,410 is just over. The first row brings one byte in ten seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 10, false)]
    [InlineData(546, 1, false)]
    [InlineData(547, 1, true)]
    public void A_download_that_moves_too_little_fails_in_bounded_time_and_a_slow_honest_line_ends(
        int bytes, double seconds, bool loads)
    {
        // As large as the bundle of pictures; the slowest line that still brings it is 16 KiB in 30 s, 547 bytes a second.
        var body = new byte[2_390_790];
        Serve = context => context.Response.Body.WriteAsync(body).AsTask();
        Host.Wire.Break("bundle", NetworkFault.Trickle(bytes, seconds));

        var download = Host.Network.Download(Url + "bundle");
        var taken = 0;
        // One step is one second. The bound is twice the time the whole body needs at this pace,
        // so a download that never ends fails the assertion below and does not hang the test.
        for (; !download.IsDone && taken < 2 * body.Length / bytes * seconds; taken++)
            Host.Step(1, secondsEach: 1);

        Assert.True(download.IsDone);
        if (loads)
        {
            // The body is all zero bytes, which decode to one character each, so the text is as
            // long as the body.
            Assert.Equal((null, body.Length), (download.Error, download.Text.Length));
            Assert.InRange(taken, body.Length / bytes - 1, body.Length / bytes + 1);
        }
        else
        {
            Assert.Contains($"Less than {Network.LeastBytes} bytes came in {Network.ProgressSpan} seconds", download.Error);
            // The first span also has the first piece, so a line just below the floor may last into the second.
            Assert.InRange(taken, Network.ProgressSpan, 2 * Network.ProgressSpan + 2);
        }
    }

    /// <summary>
    /// The same port under another host name counts as another origin. Statuses 307 and 308 repeat
    /// the POST with its form, so following the first would hand the token to the other host. The
    /// plain GET carries no form and may go there.
    /// </summary>
    [Fact]
    public void A_form_follows_a_redirect_only_within_its_origin_and_a_download_anywhere()
    {
        var other = Url.Replace("127.0.0.1", "localhost", StringComparison.Ordinal);
        // Requests may be handled at the same time on several server threads, so the list must
        // stand concurrent adds, and it is sorted before it is compared.
        ConcurrentBag<string> heard = [];
        Serve = async context =>
        {
            var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            // Trim removes the space left at the end when a request has no body.
            heard.Add($"{context.Request.Method} {context.Request.Host.Host}{context.Request.Path} {body}".Trim());
            (context.Response.StatusCode, context.Response.Headers.Location) = context.Request.Path.Value switch
            {
                "/away" => (307, new StringValues(other + "stolen")),
                "/near" => (308, new StringValues("/here")),
                "/moved" => (302, new StringValues(other + "picture")),
                _ => (200, StringValues.Empty),
            };
            await context.Response.WriteAsync("hello");
        };

        Host.Network.Post(Url + "away", new() { { "token", "t" } }, results.Add);
        Host.Network.Post(Url + "near", new() { { "token", "t" } }, results.Add);
        Host.Network.Get(Url + "moved", results.Add);
        Host.Step();

        Assert.Equal([null, "hello", "hello"], results.Select(result => result.Response?.Text));
        Assert.Contains("another origin", results[0].Error);
        // What matters is also what is absent: no request for /stolen was heard.
        Assert.Equal(
            ["GET 127.0.0.1/moved", "GET localhost/picture", "POST 127.0.0.1/away token=t", "POST 127.0.0.1/here token=t",
                "POST 127.0.0.1/near token=t"],
            heard.Order());
    }

    /// <summary>
    /// A body of exactly the limit is accepted. The other answer is refused either for its
    /// announced length, 50 MiB with only one byte sent, or for the first byte over the limit when
    /// no length is announced.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_larger_than_its_request_takes_fails_before_it_is_read_whole(bool toldAhead)
    {
        const int Limit = 100_000;
        Serve = async context =>
        {
            if (context.Request.Path == "/fits")
            {
                await context.Response.Body.WriteAsync(new byte[Limit]);
                return;
            }
            if (toldAhead)
            {
                context.Response.ContentLength = 50 << 20;
                await context.Response.Body.WriteAsync(new byte[1]);
                // Brings the header with the length to the client before the handler starts its
                // endless wait.
                await context.Response.Body.FlushAsync();
            }
            else
                await context.Response.Body.WriteAsync(new byte[Limit + 1]);
            // The rest never comes, so only a refusal on what has come ends the request in time.
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { });
        };

        Host.Network.Post(Url + "fits", new(), results.Add, maxBytes: Limit);
        Host.Network.Post(Url + "flood", new(), results.Add, maxBytes: Limit);
        Host.Step();

        Assert.Equal([Limit, null], results.Select(result => result.Response?.Body.Length));
        Assert.Contains("larger than 100000 bytes", results[1].Error);
    }

    /// <summary>
    /// The throwing completion is asked for first, so the second one shows that the frame carries
    /// on after it. The exception ends up in Faults, which the test reads to account for it.
    /// </summary>
    [Fact]
    public void A_completion_that_throws_costs_the_others_nothing()
    {
        Host.Network.Get(Url, _ => throw new InvalidOperationException("oops"));
        Host.Network.Get(Url, results.Add);

        Host.Step(3);

        Assert.Single(results);
        Assert.Contains("oops", Assert.Single(Faults));
    }

    /// <summary>
    /// Unlike Get and Post, a download takes an error status as a failure and hides the body sent
    /// with it: /missing answers "text" too, yet its Text is empty. Bytes that are no picture are
    /// no error; only Texture is null.
    /// </summary>
    [Fact]
    public void A_download_fails_on_an_error_status_and_gives_no_texture_for_other_bytes()
    {
        var picture = Host.CaptureScreen();
        Serve = context =>
        {
            context.Response.StatusCode = context.Request.Path == "/missing" ? 404 : 200;
            return context.Response.Body.WriteAsync(context.Request.Path == "/picture" ? picture : "text"u8.ToArray()).AsTask();
        };

        var (good, bad, missing) = (Download("picture"), Download("text"), Download("missing"));
        Host.Step();

        Assert.Equal(1280, good.Texture?.Width);
        Assert.Equal((null, "text", null), (bad.Error, bad.Text, bad.Texture));
        Assert.Equal((true, ""), (missing.IsDone, missing.Text));
        Assert.Contains("404", missing.Error);

        WebDownload Download(string name) => Host.Network.Download(Url + name);
    }

    /// <summary>
    /// Text that is no address also finishes, with -1, so a caller waiting for IsDone is not left
    /// hanging.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", 0)]
    [InlineData("no address", -1)]
    public void A_ping_gives_its_time_or_minus_one(string address, int time)
    {
        var ping = Host.Network.Ping(address);
        Host.Step();
        Assert.Equal((true, time), (ping.IsDone, ping.Time));
    }
}
