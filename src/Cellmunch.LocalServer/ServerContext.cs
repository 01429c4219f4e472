namespace Cellmunch.LocalServer;

/// <summary>What the features of one running server share.</summary>
public sealed class ServerContext
{
    private readonly LocalServerOptions options;

    internal ServerContext(LocalServerOptions options)
    {
        this.options = options;
        Tables = new Tables(Path.Combine(options.ContentFolder, "tables"));
        Store = new Store(Path.Combine(options.DataFolder, "server.db"), options.Time, options.Random);
    }

    public Tables Tables { get; }

    public Store Store { get; }

    public IReadOnlyList<Feature> Features { get; private set; } = [];

    public TimeProvider Time => options.Time;

    public RequestCipher Cipher => options.Cipher;

    public string ContentFolder => options.ContentFolder;

    /// <summary>The server's own address, ending with a slash; known once it listens.</summary>
    public string BaseUrl { get; internal set; } = "";

    public T Get<T>() where T : Feature => Features.OfType<T>().First();

    /// <summary>A generator for work outside transactions, drawn from the server's own so that seeded runs repeat.</summary>
    public Random NewRandom() => new(Store.Run(tx => tx.Random.Next()));

    public void LogError(string message) => options.LogError(message);

    /// <summary>Creates the features, brings the database up to their needs and gathers their endpoints.</summary>
    internal Router Open()
    {
        Features = FeatureList.Create(this);
        Store.Run(tx =>
        {
            foreach (var feature in Features)
                tx.Define(feature.Schema);
            foreach (var feature in Features)
                feature.Seed(tx);
        });

        var router = new Router(this);
        foreach (var feature in Features)
            feature.Map(router);
        return router;
    }
}
