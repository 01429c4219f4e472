/*
 * Runs clan founding, editing, enlarging and rating through a logged-in client against a running
 * server. A test first sets the player's state with `Host.Arrange` or a real request, then acts
 * through `Me.Do` or `IsRefused`, and reads the outcome back from `MyClan` or the balance. `Form`
 * supplies acceptable values for the fields a test does not name, so a test lists only what it is
 * about. The same `Save` path founds a clan when the form has no `clanId` and edits one when it
 * has.
 */
using Cellmunch.LocalServer.Clans;

namespace Cellmunch.LocalServer.Tests.Clans;

public sealed class FoundingTests : ClanTest
{
    [Fact]
    public async Task A_clan_is_founded_and_edited_for_its_prices_and_keeps_its_texts_as_typed()
    {
        // The quotes, the SQL text and the spaces at both ends of the name must come back
        // unchanged, which is why the comparison below does not trim.
        const string Code = "[ё'\"]", Name = " Ёж'); DROP TABLE clans; -- ";
        var (coins, about) = (await Me.Balance(), new string('ы', 900));

        var id = (await Me.Do(Save, Form(("code", Code)))).Text("clanId");
        var saved = await Me.Do(Save, Form(("code", Code), ("name", Name), ("about", about), ("minLevel", 7), ("clanId", id)));
        // Reading only after a restart shows that the edit was stored and not merely held in
        // memory.
        await Restart();

        var info = await MyClan();
        Assert.Equal(coins - Tables.ClanTerms.CreatePrice - info.Int("editPrice"), saved.Int("coins"));
        Assert.Equal(saved.Int("coins"), await Me.Balance());
        Assert.Equal((id, Code, 7), (info.Text("clan.id"), info.Text("clan.code"), info.Int("clan.minLevel")));
        Assert.Equal((Name, about), (info.Text("clan.name"), info.Text("clan.about")));
        Assert.Equal((Me.UserId, 1, 1), (info.Text("clan.userId"), info.Int("isOwner"), info.Int("isRecruiter")));
        // The three refusals differ by `clanId`: none means a second founding, the own id reaches
        // the check for a taken code, and the id of REEF fails on rights.
        await IsRefused("already in a clan", Save, Form());
        await IsRefused("Code exist", Save, Form(("code", "REEF"), ("clanId", id)));
        await IsRefused("not allowed", Save, Form(("clanId", await IdOf("REEF"))));
    }

    [Fact]
    public async Task A_form_that_breaks_a_rule_founds_nothing()
    {
        (string Error, string Field, object Value)[] cases =
        [
            ("Code exist", "code", " ёрш"), ("bad code", "code", " "), ("bad code", "code", "A\nB"),
            ("bad name", "name", new string('x', 65)), ("text is too long", "lead", new string('x', 201)),
            ("bad pic", "pic", "1.1"), ("bad pic", "pic", "1.99.1"),
            ("bad minLevel", "minLevel", -1), ("bad minLevel", "minLevel", 101), ("not in a clan", "clanId", 1),
        ];
        // Each case spoils one field of a form that otherwise passes, so the error belongs to that
        // field alone.
        foreach (var (error, field, value) in cases)
            await IsRefused(error, Save, Form((field, value)));

        Host.Arrange(player => player.Coins(Tables.ClanTerms.CreatePrice - 1));
        await IsRefused("not enough coins", Save, Form());
    }

    [Fact]
    public async Task Any_member_buys_places_until_the_diamonds_or_the_limit_run_out()
    {
        // With a price of p the player has 2p - 1 diamonds: the first place leaves p - 1, one too
        // few for a second.
        Host.Arrange(player => player.InClan(ClanRole.Member).Diamonds(2 * Rules.PlacePrice - 1));
        var before = await MyClan();

        Assert.Equal(before.Int("increasePrice") - 1, (await Me.Do(AddPlace)).Int("diamonds"));
        Assert.Equal(before.Int("clan.maxMembers") + 1, (await MyClan()).Int("clan.maxMembers"));
        await IsRefused("not enough diamonds", AddPlace);

        // The diamonds are topped up too, so that the refusal comes from the capacity.
        Host.Arrange(player => player.Diamonds(100).Clan.Capacity = Rules.MaxCapacity);
        await IsRefused("clan cannot grow", AddPlace);
    }

    [Theory]
    [InlineData("clans", "fame")]
    [InlineData("clansWins", "wins")]
    public async Task The_pages_of_a_rating_list_every_clan_once_best_first(string type, string score)
    {
        Task<JsonNode> Page(int offset) => Me.Do("/api/rating/getRating", ("offset", offset), ("type", type));
        Host.Arrange(player => player.InClan());

        var pages = await Task.WhenAll(Page(0), Page(8), Page(16), Page(24));

        var rows = pages.SelectMany(page => page.List("all")).ToList();
        // The offsets step by the page size of 8, giving 19 clans with the player's own; an offset
        // past the end yields an empty page, not an error.
        Assert.Equal([8, 8, 3, 0], pages.Select(page => page.List("all").Count));
        Assert.Equal(rows.Select(row => row.Int(score)).OrderDescending(), rows.Select(row => row.Int(score)));
        Assert.Distinct(rows.Select(row => row.Text("code")));
        // `my.pos` counts from 1 over the whole rating, hence the minus one when indexing the
        // joined pages.
        Assert.Equal(await MyClanId(), rows[int.Parse(pages[0].Text("my.pos")) - 1].Text("id"));
        Assert.All(rows, row => Assert.True(Tables.ClanTerms.ClanEmblemDefinition.Allow(row.Text("pic"))));
    }
}
