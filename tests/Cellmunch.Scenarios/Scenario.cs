using Cellmunch.Engine.Scene;
using Cellmunch.Game.Core;
using Cellmunch.Game.Core.Resources;
using Cellmunch.Game.Core.Routines;
using Cellmunch.Game.UI.Windows;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Scenarios;

/// <summary>Base of the tests that play the whole game. A test fails if it leaves a logged error unexpected.</summary>
public abstract class Scenario : IDisposable
{
    protected const string SomethingWrong = "[inGameNotify_someGoWrong_Desc]";
    protected const string NoInternet = "[inGameNotify_noInternet_Desc]";

    private GameDriver? game;

    public static TheoryData<string> Languages => ["en", "ru"];

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A fresh installation, before its first frame.</summary>
    protected GameDriver Launch(DriverOptions? options = null)
    {
        game?.Dispose();
        return game = new GameDriver(options);
    }

    /// <summary>A new instance of a row's template, loaded and built as the window manager does it, in no layer yet.</summary>
    protected SceneObject? BuildWindow(GameDriver game, UIWindowToPrefabMap.UIPrefabData row)
    {
        var resources = game.Get<ResourceManager>();
        var loaded = new WaitForGameEventCM<ResourceLoadedEventArgs>();
        if (row.isLocalResource)
            resources.LoadEmbededResource<Template>(this, $"ui/{row.resourceName}", loaded.GetCallBack);
        else
            resources.GetResource<Template>(this, $"ui/{row.resourceName}.prefab", loaded.GetCallBack);
        game.WaitUntil(() => loaded.IsDone);
        return ApplicationManager.CreateGO(loaded.Answer.GetResource<Template>());
    }

    /// <summary>
    /// The server tables of a back end with this many pockets: the first three open, each further one a level higher and
    /// dearer.
    /// </summary>
    protected static Dictionary<string, string> Pockets(int count)
    {
        var rows = Enumerable.Range(1, count)
            .Select(n => $$"""{ "letter": "{{n}}", "level": {{n}}, "price": {{(n <= 3 ? "{}" : $$"""{ "coins": {{n * 100}} }""")}} }""");
        return new() { ["pockets"] = $"[{string.Join(",", rows)}]" };
    }

    /// <summary>A new player on the main screen.</summary>
    protected GameDriver Lobby(string language = "en", Action<PlayerSetup>? player = null) =>
        Launch(new() { Language = language, Player = player }).ToLobby();
}
