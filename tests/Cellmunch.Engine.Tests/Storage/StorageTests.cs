/*
 * Checks that settings and secrets survive restarts, damaged files and failed saves, and that file
 * names stay inside the data folder. Values go in through Host.Settings or Host.Secrets; the tests
 * then look at the disk directly, through a second store, or through the host after Restart.
 * Damage is done by editing files in the data folder behind the host's back, so the order of
 * writing, restarting and reading matters.
 */
using System.Text.RegularExpressions;
using Cellmunch.Engine.Storage;
using Cellmunch.Engine.Tests.Hosting;

namespace Cellmunch.Engine.Tests.Storage;

public sealed class StorageTests : HostTest
{
    /// <summary>
    /// Builds a new store at each use, so it sees what has been saved and not what Host.Settings
    /// still holds in memory.
    /// </summary>
    private SettingsStore OnDisk => new(Host.Files);

    [Fact]
    public void Settings_reach_the_disk_with_a_save_and_keep_their_kind()
    {
        Host.Settings.SetString("name", "Клетка \"1\"");
        Host.Settings.SetString("digits", "12");
        Host.Settings.SetInt("count", -3);
        Assert.False(OnDisk.HasKey("name"));

        Host.Settings.Save();

        Assert.Equal(("Клетка \"1\"", -3), (OnDisk.GetString("name"), OnDisk.GetInt("count")));
        // A value read as another kind gives the default: "12" was stored as a string, so GetInt
        // returns 7 and does not parse it.
        Assert.Equal((7, "none"), (OnDisk.GetInt("digits", 7), OnDisk.GetString("count", "none")));
    }

    [Fact]
    public void A_clean_exit_saves_what_was_left_unsaved()
    {
        Host.Settings.SetInt("count", 1);
        Restart();
        Assert.Equal(1, Host.Settings.GetInt("count"));
    }

    /// <summary>
    /// In order: an empty file, one cut short, a root that is no object, half a surrogate pair in a
    /// name and in a value, and a repeated name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 1, \"na")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 1, \"\\ud800\": 2}")]
    [InlineData("{\"count\": 1, \"name\": \"\\ud800\"}")]
    [InlineData("{\"count\": 1, \"count\": 2}")]
    public void A_damaged_file_is_set_aside_and_reported(string content)
    {
        File.WriteAllText(PathOf("settings.json"), content);
        Host.App.MakeCurrent();

        // Four of the contents hold a readable count, but a damaged file must be dropped whole and
        // not in part.
        Assert.False(Host.Settings.HasKey("count"));
        Host.Step();

        Assert.Contains("settings.json is damaged", Assert.Single(Faults));
        Assert.Equal(content, File.ReadAllText(PathOf("settings.json.damaged")));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_is_made_up_for_by_the_next()
    {
        Host.App.MakeCurrent();
        Host.Settings.SetInt("count", 1);
        Host.Settings.Save();
        // A folder under the name of the temporary file makes the next save fail before it can
        // touch settings.json.
        Directory.CreateDirectory(PathOf("settings.json.tmp"));

        Host.Settings.SetInt("count", 2);
        Host.Settings.Save();
        Host.Step();
        Assert.Single(Faults);
        Assert.Equal(1, OnDisk.GetInt("count"));

        // What a kill in the middle of a save leaves behind.
        Directory.Delete(PathOf("settings.json.tmp"));
        File.WriteAllText(PathOf("settings.json.tmp"), "{\"cou");
        Assert.Equal(1, OnDisk.GetInt("count"));
        // Nothing is set again before this save: the failed one must have left the 2 marked as
        // unsaved, or the file would keep its 1.
        Host.Settings.Save();
        Assert.Equal(2, OnDisk.GetInt("count"));
    }

    [Fact]
    public void A_secret_survives_a_restart_but_not_the_loss_of_its_key()
    {
        Host.Secrets.SetString("token", "hunter2-hunter2");
        Restart();

        Assert.Equal("hunter2-hunter2", Host.Secrets.GetString("token"));
        Assert.All(
            Directory.GetFiles(Folder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("hunter2", File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
            Assert.False(File.GetUnixFileMode(PathOf("keys")).HasFlag(UnixFileMode.OtherExecute));

        Directory.Delete(PathOf("keys"), recursive: true);
        Restart();
        Assert.Equal("", Host.Secrets.GetString("token"));
    }

    /// <summary>
    /// The first pattern empties the key file and the second cuts it off at the descriptor, as (?s)
    /// lets the dot run across lines. The third leaves the XML well formed but spoils the value,
    /// since "!" is no Base64 character.
    /// </summary>
    [Theory]
    [InlineData("(?s).+", "")]
    [InlineData("(?s)<descriptor.+", "")]
    [InlineData("<value>.{8}", "<value>!")]
    public void After_damage_to_the_key_new_secrets_can_still_be_kept(string pattern, string replacement)
    {
        Host.Secrets.SetString("token", "old");
        var key = Assert.Single(Directory.GetFiles(PathOf("keys")));
        File.WriteAllText(key, Regex.Replace(File.ReadAllText(key), pattern, replacement));
        Restart();

        // Also shows that the pattern matched: with the key file unchanged, this would still be
        // "old".
        Assert.Equal("", Host.Secrets.GetString("token"));
        Host.Secrets.SetString("token", "new");
        Restart();
        Assert.Equal("new", Host.Secrets.GetString("token"));
    }

    [Fact]
    public void Names_cannot_lead_out_of_the_data_folder()
    {
        // The last name is an absolute path that begins with the folder's own text, so comparing
        // bare prefixes would let it through.
        foreach (var name in (string[])["../escaped", "a/../../escaped", Folder + "-twin/escaped"])
            Assert.Throws<UnauthorizedAccessException>(() => Host.Files.Save(name, "x"));
    }

    /// <summary>
    /// A root such as "/" already ends in its separator, and adding another would give "//", which
    /// "/game.lock" does not start with. Without any separator, "/home/anna" would pass for a part
    /// of "/home/ann". The separator is a parameter so that both styles of path run on any system.
    /// </summary>
    [Theory]
    [InlineData("/", "/game.lock", '/', true)]
    [InlineData(@"E:\", @"E:\game.lock", '\\', true)]
    [InlineData("/home/ann", "/home/ann/keys/key.xml", '/', true)]
    [InlineData(@"E:\Ann", @"E:\Ann\keys\key.xml", '\\', true)]
    [InlineData("/home/ann", "/home/anna/game.lock", '/', false)]
    [InlineData(@"E:\Ann", @"E:\Anna\game.lock", '\\', false)]
    [InlineData(@"E:\", @"F:\game.lock", '\\', false)]
    public void A_data_folder_holds_what_lies_below_it_even_at_the_root_of_a_drive(
        string folder, string path, char separator, bool inside) =>
        Assert.Equal(inside, DataFolder.LiesInside(path, folder, separator));

    [Fact]
    public void The_root_of_the_file_system_may_be_the_data_folder()
    {
        var root = new DataFolder(Path.GetPathRoot(Folder)!);
        Assert.Equal(Path.Combine(root.Root, "game.lock"), root.PathOf("game.lock"));
    }
}
