/*
 * Checks how settings are read from config.json and the environment, and what is written back. The
 * tests save a file in the data folder, load it directly or through a full run, and then read the
 * file again.
 */
using Cellmunch.Desktop.Launch;

namespace Cellmunch.Desktop.Tests.Launch;

public sealed class ConfigFileTests : LaunchTest
{
    [Fact]
    public void The_first_run_adds_a_cipher_to_what_is_there_and_later_runs_keep_it()
    {
        Folder.Save("config.json", """{ "mapSizeRequestValue": 7, "achievementIds": { "LifeTime_1m": "one" } }""");

        var first = ConfigFile.Load(Folder, Terminal, runsLocalServer: true);
        // Loading without a local server shows that the cipher now comes from the file.
        var second = ConfigFile.Load(Folder, Terminal, runsLocalServer: false);

        // The key is 32 hexadecimal digits and the prefix 16 decimal ones.
        Assert.Matches("^[0-9A-Fa-f]{32} [0-9]{16}$", $"{first.CipherKey} {first.CipherPrefix}");
        Assert.Equal((first.CipherKey, first.CipherPrefix), (second.CipherKey, second.CipherPrefix));
        Assert.Equal((7u, "one"), (second.MapSizeRequestValue, second.AchievementIds["LifeTime_1m"]));
        Assert.Empty(Complaints);
    }

    [Fact]
    public void The_environments_cipher_wins_and_is_never_written_down()
    {
        Folder.Save("config.json", $$"""{ "cipherKey": "{{new string('a', 32)}}" }""");
        // The file holds a key of its own, so the test tells the two sources apart.
        var key = Variables["CELLMUNCH_CIPHER_KEY"] = new string('b', 32);

        Assert.Equal(key, ConfigFile.Load(Folder, Terminal, runsLocalServer: true).CipherKey);
        Assert.DoesNotContain(key, Folder.ReadText("config.json"));
    }

    /// <summary>
    /// A misspelt name is refused like a bad value, and so is "null", which is valid JSON but holds
    /// no settings.
    /// </summary>
    [Theory]
    [InlineData("{ oops", "config.json")]
    [InlineData("null", "config.json")]
    [InlineData("""{ "pingAdress": "127.0.0.1" }""", "pingAdress")]
    [InlineData("""{ "pingAddress": "example.org" }""", "pingAddress")]
    [InlineData("""{ "mapSizeRequestValue": -1 }""", "mapSizeRequestValue")]
    [InlineData("""{ "socialApiHost": "http://example.org" }""", "socialApiHost")]
    [InlineData("""{ "cipherKey": null }""", "cipherKey")]
    [InlineData("""{ "cipherKey": "5ec2e7" }""", "cipherKey")]
    public void A_bad_setting_gets_one_line_and_exit_code_two_and_the_file_is_left_alone(string content, string named)
    {
        Folder.Save("config.json", content);

        Assert.Equal(2, Run(""));

        Assert.Contains(named, Assert.Single(Complaints));
        // Matters for the last case: the complaint names the setting but must not repeat the key.
        Assert.DoesNotContain("5ec2e7", Complaints[0]);
        Assert.Equal(content, Folder.ReadText("config.json"));
    }
}
