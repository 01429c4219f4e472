/*
 * Drives the local server through lobby requests and checks ratings, profiles, statuses and
 * nicknames by what it answers. Me is the player under test, and LogIn adds a second device where
 * another player's view matters. Effects are read back by a further request, and refusals go
 * through IsRefused, which also compares the player's state before and after.
 */
namespace Cellmunch.LocalServer.Tests.Profiles;

public sealed class ProfileTests : ServerTest
{
    private const string Protect = "/users/nickname/protect";

    [Theory]
    [InlineData("fame")]
    [InlineData("level")]
    [InlineData("exp")]
    public async Task The_pages_of_a_rating_list_everyone_once_best_first(string type)
    {
        // The fame and level set here give Me a place among the others that the last assertion can
        // look up.
        Host.Arrange(player => player.Level(6).With(p => p.Fame = 200));
        List<JsonNode> rows = [];
        JsonNode page;
        do
        {
            // The offset is the number of rows so far, and a page of fewer than 8 ends the loop.
            // With 48 rows in all, a seventh, empty page is fetched, and my.pos is read from it.
            page = await Rating(type, rows.Count);
            rows.AddRange(page.List("top"));
        }
        while (page.List("top").Count == 8);

        Assert.True(rows.Count > 40);
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.Int("pos")));
        Assert.Equal(rows.Select(row => row.Int(type)).OrderDescending(), rows.Select(row => row.Int(type)));
        Assert.Distinct(rows.Select(row => row.Text("userId")));
        Assert.Equal(Me.UserId, rows[int.Parse(page.Text("my.pos")) - 1].Text("userId"));
    }

    [Fact]
    public async Task A_rated_player_has_a_matching_profile_that_outlasts_a_restart()
    {
        var rows = (await Rating("fame", 8)).List("top");
        // The rating is read before the restart and the profiles after it, so names, levels and
        // places must come out the same from a fresh start.
        await Restart();

        foreach (var row in rows)
        {
            var profile = (await Me.Do("users/profile/" + row.Text("userId"))).At("profile");
            Assert.Equal((row.Text("nickname"), row.Int("level")), (profile.Text("nickname"), profile.Int("level")));
            Assert.Equal(row.Int("pos").ToText(), profile.Text("records.rating"));
            Assert.Contains(profile.Text("avatarId"), Tables.Avatars);
        }

        await Me.IsRefused("unknown player", "users/profile/99999");
    }

    [Fact]
    public async Task Others_see_the_saved_status()
    {
        const string status = "Привет & \"hello\"'); --";
        await Me.Do("users/profile/save", ("lead", status));
        // The refused text of 201 characters must leave the first status in place, since that is
        // what the other player reads below.
        await Me.IsRefused("status is too long", "users/profile/save", ("lead", new string('x', 201)));

        var other = await LogIn("other-device");
        Assert.Equal(status, (await other.Do("users/profile/" + Me.UserId)).Text("profile.lead"));
    }

    [Fact]
    public async Task A_protected_nickname_is_paid_for_once_and_closed_to_others()
    {
        var (other, before) = (await LogIn("other-device"), await Me.Balance());
        var price = (await Me.Do("/users/nickname/check", ("nickname", "Ёжик"))).Int("price");

        Assert.Equal(before - price, (await Me.Do(Protect, ("nickname", "Ёжик"))).Int("coins"));
        // The second purchase succeeds too but reports the same balance, so the price is taken
        // once.
        Assert.Equal(before - price, (await Me.Do(Protect, ("nickname", "Ёжик"))).Int("coins"));
        Assert.Equal(1, (await Me.State()).Int("nicknameProtected"));

        // The first name differs from the protected one just in case and a trailing space, so it
        // counts as taken; the rest are blank, hold a line break or run to 41 characters.
        foreach (var name in (string[])["ёЖИК ", " ", "a\nb", new('x', 41)])
        {
            Assert.False((await other.Do("/users/nickname/check", ("nickname", name))).At("available").GetValue<bool>());
            await other.IsRefused("nickname is not available", Protect, ("nickname", name));
        }
    }

    [Fact]
    public async Task A_name_that_another_has_protected_goes_into_battle_with_a_number()
    {
        var other = await LogIn("other-device");
        await Me.Do(Protect, ("nickname", "Ann"));

        // Me enters first under the protected name, then the other asks for the same one.
        foreach (var (client, expected) in new[] { (Me, "Ann"), (other, "Ann 2") })
        {
            await client.Do("/api/start", ("roomId", 24), ("nickname", "Ann"));
            Assert.Equal(expected, (await client.State()).Text("nickname"));
        }
    }

    private Task<JsonNode> Rating(string type, int offset) => Me.Do("/api/rating/getRating", ("offset", offset), ("type", type));
}
