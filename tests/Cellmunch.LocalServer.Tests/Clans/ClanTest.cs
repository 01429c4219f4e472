/*
 * Gives clan tests their request paths, a valid form to vary, readers for clans, members and
 * applicants, and a check for refusals. The readers go through Me, so they show what the server
 * tells that player, whereas the refusal check also compares the stored clans before and after.
 */
using Cellmunch.LocalServer.Clans;

namespace Cellmunch.LocalServer.Tests.Clans;

/// <summary>Short ways to read clans and to send their forms.</summary>
public abstract class ClanTest : ServerTest
{
    protected const string Save = "/api/clans/save", Ask = "/api/clans/request/send", Accept = "/api/clans/request/accept",
        Reject = "/api/clans/request/reject", Promote = "/api/clans/recruits/promote", Kick = "/api/clans/kick",
        Leave = "/api/clans/leave", Recruits = "/api/clans/recruits", AddPlace = "/api/clans/increase-capacity";

    protected ClanRules Rules => Tables.ClanRules;

    /// <summary>A valid clan form, but for the changes.</summary>
    protected static (string, object)[] Form(params (string Name, object Value)[] changes)
    {
        (string Name, object Value)[] valid =
            [("pic", "1.2.3"), ("name", "Eels"), ("lead", ""), ("about", ""), ("group", ""), ("code", "EEL"), ("minLevel", 0)];
        // The first field of a name wins, so changes replace the valid ones: a new code gives that
        // code followed by the six other defaults. An unknown name is simply added.
        return [.. changes.UnionBy(valid, field => field.Name)];
    }

    protected async Task<string> MyClanId() => (await Me.State()).Text("clanId");

    protected async Task<JsonNode> MyClan() => await Info(await MyClanId());

    protected Task<JsonNode> Info(string clanId) => Me.Do("/api/clans/info", ("clanId", clanId));

    protected async Task<List<JsonNode>> Search(string code) => (await Me.Do("api/clans/search", ("code", code))).List("clans");

    /// <summary>
    /// Takes the first hit, and throws if the search finds nothing.
    /// </summary>
    protected async Task<string> IdOf(string code) => (await Search(code))[0].Text("id");

    /// <summary>
    /// Leaves out Me, so a clan with no other member gives an empty list.
    /// </summary>
    protected async Task<List<string>> MateIds() =>
        [.. (await MyClan()).List("members").Select(member => member.Text("id")).Where(id => id != Me.UserId)];

    protected async Task<List<int>> ApplicantIds(int page = 0) =>
        (await Me.Do(Recruits, ("offset", page))).List("requests").ConvertAll(request => request.Int("id"));

    /// <summary>Posts a request that must be refused and leave the sender and every clan as they were.</summary>
    protected async Task IsRefused(string error, string path, params (string, object)[] fields)
    {
        // Writes all stored clans as one text, so a change to any of them shows.
        string Clans() => Host.Server.Store.Run(tx => Json.Write(tx.Clans.All));
        // Comes before the snapshot, so anything this request itself writes is already included.
        await Me.State();
        var before = Clans();
        // For the save form the error is a key, looked up and worded in the player's language; a
        // key without an entry, or any other path, uses the text as given.
        var wording = path == Save ? Tables.ClanRules.FormRefusals.GetValueOrDefault(error)?.In(Me.Locale) : null;
        await Me.IsRefused(wording ?? error, path, fields);
        Assert.Equal(before, Clans());
    }
}
