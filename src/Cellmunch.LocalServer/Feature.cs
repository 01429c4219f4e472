namespace Cellmunch.LocalServer;

/// <summary>
/// One area of the server, with its own database tables, endpoints and share of the common answers.
/// A feature is listed in <see cref="FeatureList"/> and reaches the others through <see cref="ServerContext.Get{T}"/>.
/// </summary>
public abstract class Feature(ServerContext server)
{
    /// <summary>The feature's <c>CREATE ... IF NOT EXISTS</c> statements, run at every start.</summary>
    public virtual string Schema => "";

    protected ServerContext Server => server;

    protected Tables Tables => server.Tables;

    /// <summary>Fills a database that lacks the feature's initial rows; runs at every start, after all schemas.</summary>
    public virtual void Seed(Transaction tx) { }

    public virtual void Map(Router router) { }

    /// <summary>Equips a player who logs in for the first time.</summary>
    public virtual void Welcome(Transaction tx, Player player) { }

    /// <summary>Sets the feature's members of the caller's player state.</summary>
    public virtual void AddToState(Call call, JsonObject state) { }

    /// <summary>Sets the feature's members of a player's public profile.</summary>
    public virtual void AddToProfile(Transaction tx, Player player, JsonObject profile) { }

    /// <summary>Ends the feature's background work; the store is still open.</summary>
    public virtual Task StopAsync() => Task.CompletedTask;
}
