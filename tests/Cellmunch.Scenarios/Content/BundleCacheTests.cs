/*
 * Runs the whole game against a served manifest to check how bundles are kept on the device. One
 * scenario raises the manifest version over restarts and compares the kept file names; the other
 * puts a path that leaves the folder into the manifest and expects startup to fail. The faults
 * must be set before the game goes on to load.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Content;

public sealed class BundleCacheTests : Scenario
{
    [Fact]
    public void A_new_version_of_the_bundles_takes_the_place_of_the_old_on_the_device()
    {
        var bump = NetworkFault.Rewrite(manifest => manifest.Replace("\"version\": 1,", "\"version\": 2,"));
        var game = Lobby();
        var first = KeptBundles(game);

        // The rewrite is set again after each restart, so both later starts are served version 2:
        // the first must download, the second must live off what was kept.
        game.Restart().Wire.Break("manifest", bump);
        game.ToLobby();
        var second = KeptBundles(game);
        Assert.Contains(game.Wire.Requests, request => request.Url.EndsWith(".zip"));
        Assert.Equal(first.Length, second.Length);
        Assert.Empty(first.Intersect(second));

        game.Restart().Wire.Break("manifest", bump);
        game.ToLobby();
        Assert.Equal(second, KeptBundles(game));
        Assert.DoesNotContain(game.Wire.Requests, request => request.Url.EndsWith(".zip"));
    }

    [Theory]
    [InlineData("../templates.zip")]
    [InlineData("%2E%2E/templates.zip")]
    [InlineData("inner/../../../templates.zip")]
    [InlineData("/templates.zip")]
    [InlineData("\\\\elsewhere.invalid\\templates.zip")]
    [InlineData("http://elsewhere.invalid/templates.zip")]
    public void A_bundle_file_outside_the_bundle_folder_fails_its_load_and_is_never_asked_for(string fileName)
    {
        var game = Launch();
        // Backslashes are doubled because the name lands inside a JSON string.
        game.Wire.Break("manifest", NetworkFault.Rewrite(manifest => manifest.Replace("\"templates.zip\"", $"\"{fileName.Replace("\\", "\\\\")}\"")));

        game.WaitForText("[startup_failed_answer]");

        Assert.DoesNotContain(game.Wire.Requests, request => request.Url.Contains("templates"));
        game.ExpectError("outside the bundle folder");
        game.ForgiveErrors();
    }

    private static string[] KeptBundles(GameDriver game) =>
        [.. Directory.GetFiles(Path.Combine(game.DataFolder, "bundles")).Select(Path.GetFileName).Order()!];
}
