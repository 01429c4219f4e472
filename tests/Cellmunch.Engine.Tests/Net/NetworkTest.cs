/*
 * Gives network tests a real Kestrel server beside the headless host. The server runs before the
 * test body does, and a test shapes its answers by replacing Serve.
 */
using Cellmunch.Engine.Tests.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Cellmunch.Engine.Tests.Net;

/// <summary>A headless application next to a real server on loopback, whose answers the test writes.</summary>
public abstract class NetworkTest : HostTest
{
    private readonly WebApplication server;

    protected NetworkTest()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free one, so Url can only be read after Start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        // The lambda looks Serve up at each request; passing the delegate itself would fix the
        // first answer for good.
        server.UseWebSockets().Run(context => Serve(context));
        server.Start();
        Url = server.Urls.Single() + "/";
    }

    protected string Url { get; }

    protected RequestDelegate Serve { get; set; } = context => context.Response.WriteAsync("hello");

    public override void Dispose()
    {
        base.Dispose();
        ((IDisposable)server).Dispose();
        GC.SuppressFinalize(this);
    }
}
