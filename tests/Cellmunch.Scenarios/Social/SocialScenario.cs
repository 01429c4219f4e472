/*
 * Helpers for scenarios about the social account: they read the sign-in state and settings from a
 * running game, script what a native method answers, and turn a word into a network fault.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Social.Account;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Social;

public abstract class SocialScenario : Scenario
{
    protected static SocialConfigData Config(GameDriver game) => game.Get<AppConfigManager>().socialConfig;

    protected static bool IsSignedIn(GameDriver game) => game.Get<SocialManager>().GetIsSocialAuthed();

    /// <summary>
    /// A portrait must be both visible and holding its photo to count, so hidden ones in the tree
    /// add nothing.
    /// </summary>
    protected static int Photos(GameDriver game) =>
        game.Root.Tree().OfType<Portrait>().Count(portrait => portrait is { IsVisible: true, HasPhoto: true });

    /// <summary>Makes a native method answer with this text, or without one not at all.</summary>
    protected static void AnswerWith(GameDriver game, string method, string message, string? text) => game.Native.On(method, _ =>
    {
        if (text is not null)
            game.Native.Send(message, text);
    });

    /// <summary>
    /// A kind other than the two named here, a misspelt one included, gives the stall.
    /// </summary>
    protected static NetworkFault Fault(string kind) => kind switch
    {
        "refused" => NetworkFault.Answer("""{"success":0,"error":"no"}"""),
        "garbled" => NetworkFault.Answer("<html>"),
        _ => NetworkFault.Stall,
    };
}
