using System.Text.Json.Nodes;
using Cellmunch.LocalServer;
using Cellmunch.LocalServer.Players;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Stress;

/// <summary>A data folder, seen from outside the game.</summary>
internal sealed class SavedGame : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("cellmunch-").FullName;

    /// <summary>The switches in the order of <see cref="ButtonMap.Switches"/>; one that was never touched is on.</summary>
    public bool[] Switches
    {
        get
        {
            var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, "settings.json")))!;
            return [.. ButtonMap.Switches.Select(each => (int?)settings[each.Key] != 0)];
        }
    }

    private string ServerFolder => Path.Combine(Folder, "server");

    public void Arrange(Action<PlayerSetup> change)
    {
        using var server = Open(ServerFolder);
        server.Arrange(change);
    }

    /// <summary>Reads a copy of the database, so that recovering from a kill is left to the game itself.</summary>
    public List<Player> People()
    {
        using var copy = new SavedGame();
        foreach (var file in Directory.GetFiles(ServerFolder))
            File.Copy(file, Path.Combine(copy.Folder, Path.GetFileName(file)));
        using var server = Open(copy.Folder);
        return server.Server.Store.Run(tx => tx.Players.People().ToList());
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static LocalServerHost Open(string folder) =>
        LocalServerHost.Start(new() { DataFolder = folder, Cipher = RequestCipher.CreateRandom() });
}
