/*
 * Holds the table from window type to template against the window classes, the list in
 * templates.json and the templates themselves. The first test compares names without starting the
 * game; the second starts it once and builds the window of each row under the same root.
 */
using System.Text.Json;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Core;
using Cellmunch.Game.Core.Resources;
using Cellmunch.Game.Core.Routines;
using Cellmunch.Game.UI.Windows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Content;

public sealed class WindowTableTests : Scenario
{
    private readonly Dictionary<Type, UIWindowToPrefabMap.UIPrefabData> table = new UIWindowToPrefabMap().UIPrefab;

    [Fact]
    public void Every_window_has_a_row_and_the_content_lists_the_same_templates()
    {
        var listed = JsonSerializer.Deserialize<Dictionary<string, string[]>>(
            File.ReadAllText(Path.Combine(GameDriver.RepositoryRoot(), "content", "templates.json")))!;
        var windows = typeof(BaseWindow).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseWindow)) && !type.IsAbstract);

        Assert.Empty(windows.Except(table.Keys));
        // Both sides are sorted, since the order in the list and in the table carries no meaning.
        Assert.Equal(listed["packaged"].Order(), Templates(isPackaged: true));
        // The bundled list may name templates outside "ui/", which have no window and are left
        // out.
        Assert.Equal(listed["bundled"].Where(name => name.StartsWith("ui/")).Order(), Templates(isPackaged: false));
        // Adding or removing a window means changing this count too.
        Assert.Equal(49, table.Count);
        Assert.Equal(typeof(BattleWindow), Assert.Single(table, row => !row.Value.isLobby).Key);

        IEnumerable<string> Templates(bool isPackaged) =>
            table.Values.Where(row => row.isLocalResource == isPackaged).Select(row => $"ui/{row.resourceName}.prefab").Order();
    }

    [Fact]
    public void Every_rows_template_loads_and_builds_its_window_from_sprites_that_exist()
    {
        var game = Lobby();

        Assert.All(table, entry =>
        {
            var (type, row) = entry;
            var root = BuildWindow(game, row)!;
            root.SetParent(game.Root);

            Assert.IsType(type, root.GetComponent<BaseWindow>());
            Assert.NotEmpty(root.Child("Window")!.Children);
            // An image may go without a sprite if it names none; a name that found no sprite is
            // the failure.
            Assert.Empty(root.Tree().OfType<Image>().Where(image => image.Sprite is null)
                .Select(image => image.SpriteName).Where(name => !string.IsNullOrEmpty(name)).ToList());
            // Checked within the loop, so that an error is reported with the row that caused it.
            game.ThrowOnUnexpectedErrors();
        });
    }
}
