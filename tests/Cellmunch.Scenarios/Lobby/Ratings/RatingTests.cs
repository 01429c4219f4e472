/*
 * Walks through the ratings window: paging, changing the ranking, opening a player or a clan from
 * a row, and what stays on screen when a page fails, is empty or comes too late. Tests open it
 * from the lobby and read the rows through Places and StandingOut, which both list them from the
 * top down. Expected values come from the server's store where the test data does not fix them.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Lobby.Chests;
using Cellmunch.Game.Lobby.PlayerInfo;
using Cellmunch.Game.Lobby.Ratings;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Chests;

namespace Cellmunch.Scenarios.Lobby.Ratings;

public sealed class RatingTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Players_are_paged_and_sorted_and_each_has_a_card(string language)
    {
        var game = Lobby(language);
        game.Press("ratingWindowButton");
        Assert.Equal(Enumerable.Range(1, 8).Select(place => $"{place}."), Places(game));
        // Only the top three places have gold and a medal, so on the second page, from place 9 on,
        // no row stands out.
        Assert.Equal([true, true, true, false, false, false, false, false], StandingOut(game));
        Assert.False(game.CanPress("buttonSwipePrev"));
        game.Snap("top_rating_window");

        game.Press("buttonSwipeNext");
        Assert.Equal("9.", Places(game)[0]);
        Assert.DoesNotContain(true, StandingOut(game));
        // Pressed on the second page: a change of ranking has to go back to the first, so the top
        // row is "1." again.
        game.Press("[rating_exp]");

        // The leader is taken from the server's own players, so the test holds whoever has the
        // most experience.
        var best = game.Server.Store.Run(tx => tx.Players.All().MaxBy(player => player.Experience)!);
        var first = game.Views<RatingRowItemUser>()[0];
        Assert.Equal("1.", Places(game)[0]);
        Assert.Contains($"{best.Experience}", game.TextsIn(first.Root));
        game.Press(first.Root);
        game.WaitFor<UserInformationWindow>();
        Assert.Contains(best.Nickname, game.Widget<Label>("labelUserName").Text);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_clan_opens_its_page_and_closing_that_returns_to_the_clans(string language)
    {
        var game = Lobby(language);
        // The first clan takes a tag and a name as long as the form allows, beside its medal.
        var (code, name) = ("ГЛУБИНА8", "Повелители глубин и их «рыбки» [& Co]!!!");
        // The charter is changed before the ratings are opened, so that the list is loaded with
        // the long name.
        game.Server.Store.Run(tx =>
        {
            var deep = tx.Clans.All.Single(clan => clan.Charter.Code == "DEEP");
            deep.Charter = deep.Charter with { Code = code, Name = name };
        });
        game.Press("ratingWindowButton");
        game.Press("buttonSwipeNext");
        game.Press("[rating_clans]");
        Assert.Equal("1.", Places(game)[0]);
        // Guards the literals above: if they are edited, they must still be 8 and 40 characters
        // long to test the longest row.
        Assert.Equal((8, 40), (code.Length, name.Length));
        Assert.Contains($"[{code}] {name}", game.TextsIn(game.Views<RatingRowItemClan>()[0].Root));
        Assert.Equal([true, true, true, false], StandingOut(game).Take(4));
        Assert.Empty(game.Views<RatingRowItemUser>());
        game.Snap("top_rating_window-clans");

        game.Press(game.Views<RatingRowItemClan>()[1].Root);
        // The search for "Close" is limited to the clan's window, because the ratings it returns
        // to have a "Close" of their own.
        game.Press("Close", within: game.WaitFor<ClansViewWindow>());

        game.WaitFor<RatingWindow>();
        Assert.NotEmpty(game.Views<RatingRowItemClan>());
    }

    [Fact]
    public void A_clan_that_answers_after_the_player_left_the_ratings_opens_nothing_over_the_chest_they_opened()
    {
        var game = Lobby(player: player => player.NoChests().Chest("silver", ChestState.CanOpen));
        game.Press("ratingWindowButton");
        game.Press("[rating_clans]");
        // The clan's request is left hanging, so it is still pending when the player goes on to
        // the chest.
        game.Wire.Break("clans/info", NetworkFault.Stall);
        game.Press(game.Views<RatingRowItemClan>()[1].Root);

        // A social action whose answer never came is given up, and that hides the loading popup too.
        game.Get<NativeManager>().vkCallback("error");
        game.Press("Close", within: game.WaitFor<RatingWindow>());
        game.Press("_btnCanOpen");
        game.Press("_buttonCanOpen", within: game.WaitFor<ChestWindow>());
        game.WaitFor<ChestResultWindow>();
        // Long enough for the hanging request to be given up, as the expected warning confirms;
        // even then no clan window may open over the chest's result.
        game.Run(20);

        Assert.True(game.IsShown<ChestResultWindow>());
        Assert.False(game.IsShown<ClansViewWindow>());
        game.ExpectWarning("ClansInfoRequest responce FAILED");
    }

    [Fact]
    public void A_page_that_fails_leaves_the_old_one_and_an_empty_one_is_the_last()
    {
        var game = Lobby();
        game.Press("ratingWindowButton");
        game.Press("buttonSwipeNext");
        game.Wire.Break("getRating", NetworkFault.Refuse);

        game.Press("buttonSwipeNext");
        Assert.True(game.Sees(SomethingWrong));
        // The failed third page changes neither the number nor the rows: still page 2, starting at
        // place 9.
        Assert.Equal(("2", "9."), (game.Widget<Label>("labelPage").Text, Places(game)[0]));
        game.ExpectError("responce FAILED");

        // An empty list counts as a successful answer, so the page number does move to 3. It also
        // marks the end: only the way back is enabled.
        game.Wire.Break("getRating", NetworkFault.Answer("""{"top":[]}"""));
        game.Press("buttonSwipeNext");
        Assert.Equal("3", game.Widget<Label>("labelPage").Text);
        Assert.Equal((true, false), (game.CanPress("buttonSwipePrev"), game.CanPress("buttonSwipeNext")));
        game.Snap("top_rating_window-empty");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_ranking_that_could_not_be_loaded_does_not_call_itself_empty(string language)
    {
        var game = Lobby(language);
        // The very first page fails, so there are no older rows to keep and the window has to say
        // why it is blank.
        game.Wire.Break("getRating", NetworkFault.Refuse);
        game.Press("ratingWindowButton");
        game.Settle();

        Assert.True(game.Sees(SomethingWrong) && game.Sees("[rating_failed]"));
        Assert.False(game.Sees("[rating_empty]"));
        game.Snap("top_rating_window-failed");
        game.ExpectError("responce FAILED");

        game.Wire.Faults = null;
        // Choosing a ranking sends a new request, which is how the player recovers from the
        // failure without closing the window.
        game.Press("[rating_exp]");
        Assert.False(game.Sees("[rating_failed]"));
        Assert.Equal("1.", Places(game)[0]);
    }

    // The first three places are in gold, with their medals.
    private static List<bool> StandingOut(GameDriver game) =>
    [
        .. game.Find<Label>("labelPlace").Reverse()
            .Select(place => place.Color == Palette.Gold && place.Parent!.Tree().OfType<Image>().Any(IsMedal)),
    ];

    /// <summary>
    /// A medal that is in the row but hidden does not count. An image without a sprite name gives
    /// null, which the comparison with true turns into false.
    /// </summary>
    private static bool IsMedal(Image image) => image.IsActiveInScene && image.SpriteName?.StartsWith("icon_medal_") == true;

    /// <summary>
    /// Find returns the labels from the bottom row up, so they are reversed to put the first place
    /// at index 0.
    /// </summary>
    private static List<string> Places(GameDriver game) =>
        [.. game.Find<Label>("labelPlace").Select(label => label.Text).Reverse()];
}
