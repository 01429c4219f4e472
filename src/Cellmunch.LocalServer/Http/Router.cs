using Cellmunch.LocalServer.Accounts;
using Microsoft.AspNetCore.Http;

namespace Cellmunch.LocalServer.Http;

/// <summary>
/// Answers one lobby request inside its transaction. The result, usually an anonymous record, goes out as JSON with
/// "success" 1; a <see cref="Refusal"/> undoes everything and goes out with "success" 0.
/// </summary>
public delegate object Handler(Call call);

/// <summary>
/// Serves a request by itself, outside any transaction; <paramref name="tail"/> is what the path's "*" matched.
/// </summary>
public delegate Task RawHandler(HttpContext http, string tail);

/// <summary>
/// The table of endpoints. Leading and doubled slashes do not matter; a path ending in "/*" matches all below it.
/// </summary>
public sealed class Router(ServerContext server)
{
    private readonly Dictionary<string, RawHandler> exact = [];
    private readonly List<(string Prefix, RawHandler Handler)> prefixed = [];

    /// <summary>A form that anyone may post.</summary>
    public void Open(string path, Handler handler) => Post(path, form => form, handler);

    /// <summary>A form that proves its sender by "userId" and "serverKey".</summary>
    public void Form(string path, Handler handler) =>
        Post(path, form => form, call => handler(call.As(server.Get<AccountFeature>().ByServerKey(call))));

    /// <summary>A form whose "data" is an enciphered JSON object that proves its sender by "player_id" and "user_id".</summary>
    public void Enciphered(string path, Handler handler) =>
        Post(path, Decipher, call => handler(call.As(server.Get<AccountFeature>().ByDevice(call))));

    /// <summary>An enciphered form that proves its sender by its device and, inside it, by "userId" and "serverKey".</summary>
    public void EncipheredForm(string path, Handler handler) =>
        Post(path, Decipher, call =>
        {
            var accounts = server.Get<AccountFeature>();
            var player = accounts.ByDevice(call);
            Refusal.Unless(accounts.ByServerKey(call).Id == player.Id, "not logged in");
            return handler(call.As(player));
        });

    /// <summary>Files, WebSockets and whatever else is no lobby form.</summary>
    public void Raw(string path, RawHandler handler)
    {
        path = Normalize(path);
        if (path.EndsWith('*'))
            prefixed.Add((path[..^1], handler));
        else
            exact.Add(path, handler);
    }

    internal async Task HandleAsync(HttpContext http)
    {
        var path = Normalize(http.Request.Path.Value ?? "");
        try
        {
            if (exact.TryGetValue(path, out var handler))
                await handler(http, "");
            else if (prefixed.Find(route => path.StartsWith(route.Prefix, StringComparison.Ordinal)) is ({ } prefix, var below))
                await below(http, path[prefix.Length..]);
            else
                await FailAsync(http, StatusCodes.Status404NotFound, "no such endpoint");
        }
        catch (Refusal refusal)
        {
            await FailAsync(http, StatusCodes.Status200OK, refusal.Message);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            server.LogError($"Local server failed on /{path}: {error}");
            await FailAsync(http, StatusCodes.Status500InternalServerError, "server error");
        }
    }

    private Dictionary<string, string> Decipher(Dictionary<string, string> form) =>
        server.Cipher.ReadFields(form.GetValueOrDefault("data", ""));

    private void Post(string path, Func<Dictionary<string, string>, Dictionary<string, string>> decode, Handler handler) =>
        Raw(path, async (http, tail) =>
        {
            var fields = decode(await ReadFormAsync(http.Request));
            var answer = server.Store.Run(tx =>
                new JsonObject { ["success"] = 1 }.With(handler(new Call(server, tx, fields, tail))));
            await WriteAsync(http, answer);
        });

    private static async Task<Dictionary<string, string>> ReadFormAsync(HttpRequest request)
    {
        Refusal.Unless(HttpMethods.IsPost(request.Method) && request.HasFormContentType, "a form must be posted");
        try
        {
            return (await request.ReadFormAsync()).ToDictionary(field => field.Key, field => field.Value[0] ?? "");
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new Refusal("unreadable form");
        }
    }

    private static Task FailAsync(HttpContext http, int status, string error)
    {
        if (http.Response.HasStarted)
            return Task.CompletedTask;

        http.Response.StatusCode = status;
        return WriteAsync(http, new JsonObject { ["success"] = 0, ["error"] = error });
    }

    private static Task WriteAsync(HttpContext http, JsonObject answer)
    {
        http.Response.ContentType = "application/json; charset=utf-8";
        return http.Response.WriteAsync(answer.ToJsonString(Json.Options));
    }

    private static string Normalize(string path) => string.Join('/', path.Split('/', StringSplitOptions.RemoveEmptyEntries));
}
