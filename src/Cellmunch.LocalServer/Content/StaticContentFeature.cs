/*
 * Maps the paths below static/ to files in the content folder and streams them from a raw handler,
 * so no transaction or form parsing is involved.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Cellmunch.LocalServer.Content;

/// <summary>The content server: the bundle manifest, the bundles and the loose pictures.</summary>
public sealed class StaticContentFeature(ServerContext server) : Feature(server)
{
    public const string Root = "static/";

    private readonly string folder = Path.GetFullPath(Path.Combine(server.ContentFolder, Root));

    private FileExtensionContentTypeProvider ContentTypes => field ??= new();

    public override void Map(Router router) => router.Raw(Root + "*", SendAsync);

    private async Task SendAsync(HttpContext http, string name)
    {
        // FileInfo resolves any "..", so the prefix test below sees the real target: "../x" lands
        // outside the folder and gets 404. The root's trailing slash survives GetFullPath, so a
        // sibling folder such as "static2" fails too.
        var file = new FileInfo(Path.Join(folder, name));
        if (!file.FullName.StartsWith(folder, StringComparison.Ordinal) || !file.Exists)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        http.Response.ContentType = ContentTypes.TryGetContentType(name, out var type) ? type : "application/octet-stream";
        http.Response.ContentLength = file.Length;
        await http.Response.SendFileAsync(file.FullName, http.RequestAborted);
    }
}
