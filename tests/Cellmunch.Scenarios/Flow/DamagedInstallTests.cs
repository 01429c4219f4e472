/*
 * Launches the game from a copy of the packaged files in which one language table is deleted or
 * torn, and expects it to stay in its first state, explain itself and quit on request. The test
 * method only wraps the steps, so that the copy is deleted whether they pass or fail.
 */
using Cellmunch.Engine.Hosting;
using Cellmunch.Game.Flow;

namespace Cellmunch.Scenarios.Flow;

public sealed class DamagedInstallTests : Scenario
{
    /// <summary>
    /// xUnit creates the class anew for each case, so the two cases never share a folder.
    /// </summary>
    private readonly string packaged = Directory.CreateTempSubdirectory("cellmunch-packaged-").FullName;

    [Theory]
    [InlineData("en", false)]
    [InlineData("ru", true)]
    public void Without_its_own_texts_the_game_stops_and_says_why_in_the_other_language(string language, bool isTorn)
    {
        try
        {
            StopsAndSaysWhy(language, isTorn);
        }
        finally
        {
            Directory.Delete(packaged, recursive: true);
        }
    }

    private void StopsAndSaysWhy(string language, bool isTorn)
    {
        CopyTree(new HostOptions("").PackagedDirectory, packaged);
        var table = Path.Combine(packaged, "langs", language + ".json");
        if (isTorn)
            File.WriteAllText(table, "{\"[initialize_retry]\": ");
        else
            File.Delete(table);

        var game = Launch(new() { Language = language, PackagedDirectory = packaged });
        game.WaitForText("[startup_failed_other]");
        game.Settle();
        game.Snap("initialize_window-damaged");

        game.ExpectError($"langs/{language} is missing or damaged");
        Assert.Equal(GlobalFSMStates.InitAppState, game.State);
        // The missing texts stop the start before the network is used at all.
        Assert.Empty(game.Wire.Requests);
        game.Press("[initialize_quit]");
        Assert.True(game.HasQuit);
    }

    private static void CopyTree(string from, string to)
    {
        // Folders come first, because File.Copy does not create a missing one.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
