using System.Diagnostics;
using System.Text.Json;
using Cellmunch.Engine.Net;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Flow.Identity;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Backend;

/// <summary>
/// Posts a form to the lobby back end and calls back, on the main thread, whatever becomes of it. One object serves all
/// callers of its endpoint. Sends may overlap, as when a window is opened again on a slow line: each gets its own answer.
/// </summary>
public abstract class BaseServerRequest<T> where T : ServerRequestArgs, new()
{
    public const string SEND_METOD = "post";

    [Inject] protected readonly AppConfigManager configsManager = null!;
    [Inject] protected readonly DeviceIdManager idManager = null!;
    [Inject] protected readonly PlayerModelManager playerModelManager = null!;
    [Inject] protected readonly PlayerProfile playerProfileManager = null!;

    private readonly Stopwatch requestTimer = new();
    private int waitingCallers;

    protected bool IsAwaited => waitingCallers > 0;

    protected string Name => GetType().Name;
    protected string UserId => playerModelManager.userInfoModel.serverUserId;
    protected string Locale => configsManager.internalConfig.GetLocale().ToString();
    protected string Version => configsManager.internalConfig.AppVersion;
    protected string PlatformName => configsManager.internalConfig.platformBuildIdentity.ToString();

    protected WebForm GetBaseForm() => new()
    {
        { "userId", UserId },
        { "locale", Locale },
        { "serverKey", playerModelManager.serverKey },
    };

    /// <param name="serverPath">Appended to the lobby URL as it stands: the back end expects the doubled slashes.</param>
    /// <param name="recall">Runs just before this send's answer is read, to bring back what was asked for.</param>
    protected void SendRequest(string serverPath, WebForm form, Action<T>? callback, Action? recall = null) =>
        SendRequestCustomServer(configsManager.internalConfig.lobbyServerURL + serverPath, form, callback, recall);

    protected void SendRequestCustomServer(string fullServerPath, WebForm form, Action<T>? callback, Action? recall = null)
    {
        if (IsAwaited)
            Log.Warning(Name + " callBack != null");
        if (callback is not null)
            waitingCallers++;
        StartRequestTimer();
        App.Current.Host.Network.Post(fullServerPath, form, result =>
        {
            recall?.Invoke();
            OnServerAnswer(result, callback);
        }, AnswerSize.MaxBytes);
    }

    /// <summary>Sends the parameters, and who is asking, as one enciphered JSON object.</summary>
    protected void SendRequestEncode(string serverPath, WebForm params_, Action<T>? callback, Action? recall = null)
    {
        params_.Add("user_id", idManager.GetId()).Add("player_id", UserId).Add("platform", PlatformName);
        SendRequest(serverPath, new() { { "data", AES.Encrypt(Utils.FromDictionaryToJson(params_)) } }, callback, recall);
    }

    /// <summary>Reads an answer, applies it to the models and gives the call-back's argument.</summary>
    /// <exception cref="JsonException">The answer is not the expected record; no model may have changed by then.</exception>
    protected abstract T ParceServerAnswer(string jsonResponce);

    /// <summary>The verdict alone, which is all that a refusal carries.</summary>
    protected static BaseServerResponce GetBaseResultModel(string json) =>
        json.Trim() == "null" ? new() : JsonParsingNS.GetObjectFromJson<BaseServerResponce>(json);

    private void StartRequestTimer() => requestTimer.Restart();

    private void OnServerAnswer(HttpResult result, Action<T>? callback)
    {
        requestTimer.Stop();
        Log.Info($"Request {Name} responce time {requestTimer.ElapsedMilliseconds}");
        CallCallback(callback, Handle(result));
    }

    // The HTTP status is not examined: the back end explains a refusal in the body.
    private T Handle(HttpResult result)
    {
        try
        {
            if (result.Text is { Length: > 0 } text)
                return ParceServerAnswer(text);
            // An answer that never came within its time is no fault of the client's, as with the room's line: a warning, and
            // the caller tells the player. A refused connection or a cut answer stays an error.
            var failure = $"{Name} responce FAILED {result.Error}";
            if (result.IsTimedOut)
                Log.Warning(failure);
            else
                Log.Error(failure);
            return new T { isUnreadable = result.IsTooLarge };
        }
        catch (JsonException error)
        {
            Log.Error($"{Name} responce FAILED {AnswerText.ForLog(error.Message)}");
            return new T { isUnreadable = true };
        }
        catch (Exception error)
        {
            // A caller that is never called back leaves the player behind the loading popup for good.
            Log.Exception(error);
        }

        return new T();
    }

    private void CallCallback(Action<T>? callback, T responceArgs)
    {
        if (callback is null)
            return;
        waitingCallers--;
        callback(responceArgs);
    }
}
