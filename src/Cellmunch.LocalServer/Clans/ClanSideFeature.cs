namespace Cellmunch.LocalServer.Clans;

/// <summary>
/// A feature that deals with clans. Nothing runs in the background: whatever has fallen due in the clans happens
/// just before somebody looks at them or changes them.
/// </summary>
public abstract class ClanSideFeature(ServerContext server) : Feature(server)
{
    protected ClanRules Rules => Tables.ClanRules;

    protected ClanTerms Terms => Tables.ClanTerms;

    private protected ClanAnswers Answers => new(Server);

    /// <summary>Maps a form whose handler sees the clans up to date.</summary>
    protected void Form(Router router, string path, Handler handler) => router.Form(path, call =>
    {
        CatchUp(call.Tx);
        return handler(call);
    });

    /// <summary>The clans, brought up to date.</summary>
    /// <param name="listener">The person, if any, who is about to get a player state.</param>
    protected ClanTable CatchUp(Transaction tx, Player? listener = null)
    {
        new Recruiting(tx, Tables).CatchUp(listener);
        new Warfare(tx, Tables).CatchUp();
        return tx.Clans;
    }
}
