/*
 * Tests how requests are sent and answered, with a scripted wire in place of a server. A test sets
 * the answer with AnswerWith, sends through Api, and lets the host run, either inside Send or by
 * Step and Run, until the call back comes. It then looks at the recorded requests, the models, the
 * errors and the log. The overlapping tests send again before the host has stepped, to show that a
 * request object shared by several sends keeps them apart.
 */
using Cellmunch.Engine;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Core.Utilities;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Social.AppRequests;

namespace Cellmunch.Game.Tests.Backend;

public sealed class PipelineTests : LoggedInTest
{
    /// <summary>
    /// These values reappear in the Endpoints rows, for example as token=push, vkId=42,
    /// accessToken=t and vkMobileAccessSecret=s.
    /// </summary>
    public PipelineTests()
    {
        Profile.SetPushToken("push");
        Profile.SetVKUserId("42");
        Profile.SetVKToken("t");
        Profile.SetVKSecret("s");
    }

    [Fact]
    public void Every_request_posts_its_fields_in_order_to_its_path()
    {
        // An empty answer is enough, since just the outgoing request is examined. It also stops
        // GrantCoins after its salt request, so the last recorded request is the one that the row
        // describes.
        AnswerWith("");

        Assert.All(Endpoints.All, endpoint =>
        {
            Send(done => endpoint.Send(Api, done));
            var (url, form, _) = Host.Wire.Requests[^1];
            // The data field travels encrypted and is decrypted for the comparison; other fields
            // are compared as they are.
            var fields = form!.Select(field => $"{field.Key}={(field.Key == "data" ? AES.Decrypt(field.Value) : field.Value)}");
            Assert.Equal((LobbyUrl + endpoint.Path, endpoint.Fields), (url, string.Join('&', fields)));
        });
    }

    /// <summary>
    /// The answers cover nothing at all, a proxy's HTML page, JSON that is not an object, text cut
    /// off inside the key, a well-formed refusal and broken syntax. Several carry coins or a key in
    /// odd spellings, so applying a part or logging the text unmasked would be noticed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>502 Bad Gateway</html>")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"success":1,"playerModel":{"currencies":{"coins":5},"serverKey":"s3cret""")]
    [InlineData("""{"success":0,"error":"no","coins":5,"clans":[],"requestsCount":3,"serverKey" : "s3cret","KEY":"s3cret"}""")]
    [InlineData("""{"success":true and "accessToken":"s3cret"}""")]
    public void A_refused_or_garbled_answer_fails_every_request_changes_nothing_and_logs_no_secret(string answer)
    {
        var before = Snapshot();
        AnswerWith(answer);

        // Only the well-formed refusal counts as refused; the others fail without being a refusal.
        var isRefusal = answer.StartsWith("""{"success":0""", StringComparison.Ordinal);
        Assert.All(Endpoints.All, endpoint =>
        {
            var args = Send(done => endpoint.Send(Api, done));
            Assert.Equal((true, isRefusal), (args.isFail, args.isRefused));
        });

        Assert.Equal(before, Snapshot());
        // One request for each row means that a failure is not retried and that GrantCoins does
        // not go on to add coins without a salt.
        Assert.Equal(Endpoints.All.Count, Host.Wire.Requests.Count);
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Message.Contains("s3cret") || entry.StackTrace.Length > 0);
    }

    [Theory]
    [InlineData("\"socialInfo\":{},", "")]
    [InlineData("\"hats\":[\"1\"]", "\"hats\":null")]
    [InlineData("\"chests\":[]", "\"chests\":[null]")]
    [InlineData("\"ties\":[]", "\"ties\":7")]
    public void A_player_state_with_a_hole_is_not_applied_in_part(string member, string broken)
    {
        var before = Snapshot();
        // The coins change from 100 to 5 besides the broken member, so a state applied up to the
        // hole would differ from the snapshot.
        AnswerWith($$"""{"success":1,"playerModel":{{State.Replace("100", "5").Replace(member, broken)}}}""");

        Assert.True(Send(done => Api.syncServerRequest.SyncServer(done)).isFail);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void The_caller_gets_the_whole_answer_whatever_its_status_and_the_log_gets_no_key()
    {
        // The key contains an escaped quote: a mask that ended at the first quote would leave the
        // rest of the key in the log. The caller still gets the text unchanged, and success is
        // read from the body in spite of status 500.
        const string Answer = """{"success":1,"key":"s3\"cret","room":null,"tasks":null}""";
        AnswerWith(Answer, status: 500);

        var answer = Send(done => Api.startBattleRequest.SendStartBattle(false, false, "", "", "5", done));

        Assert.Equal((true, Answer), (answer.isSuccess, answer.jsonAnswer));
        Assert.Contains(Host.LogEntries, entry => entry.Message.EndsWith("""{"success":1,"key":"","room":null,"tasks":null}"""));
    }

    [Fact]
    public void An_answer_of_any_kind_is_taken_up_to_the_limit_and_beyond_it_fails_as_one_that_came_but_cannot_be_read()
    {
        const string Configs = """
            {"configs":{"resourcesConfig":{},"innAppsConfig":{},"socialConfigData":{}},
            "definitions":{"expByLevelDefs":[],"avatars":{},"avatarPacks":{},"hats":{},"ties":{},"boosters":{},"clans":{},"users":{}}}
            """;
        (string Answer, Func<ServerRequestArgs> Send)[] kinds =
        [
            ($$"""{"success":1,"playerModel":{{State}}}""", () => Send<SyncServerRequestArgs>(Api.syncServerRequest.SyncServer)),
            ("""{"top":[{}]}""", () => Send(done => Api.clansRatingRequest.RequestRating(PlayersRatingSortingType.Fame, 0, done))),
            (Configs, () => Send(Api.getConfigsServerRequest.GetConfigsRequest)),
        ];

        Assert.All(kinds, kind =>
        {
            // Trailing spaces are valid after JSON and the texts are ASCII, so padding changes the
            // size in bytes and nothing else. Exactly MaxBytes must pass and one byte more must
            // fail.
            AnswerWith(kind.Answer.PadRight(AnswerSize.MaxBytes));
            Assert.True(kind.Send().isSuccess);
            AnswerWith(kind.Answer.PadRight(AnswerSize.MaxBytes + 1));
            var beyond = kind.Send();
            Assert.Equal((false, true), (beyond.isSuccess, beyond.isUnreadable));
        });
        Assert.Equal(3, Errors.Count(error => error.Contains($"responce FAILED The answer is larger than")));
    }

    [Fact]
    public void A_silent_server_fails_the_request_after_fifteen_seconds_with_a_warning()
    {
        List<ServerRequestArgs> answers = [];
        Host.Wire.Break("", NetworkFault.Stall);

        Api.clansLeaveRequest.Request(answers.Add);
        // Nothing may arrive by second 14; two more seconds pass the limit of 15.
        Host.Run(14);
        Assert.Empty(answers);
        Host.Run(2);

        Assert.True(Assert.Single(answers).isFail);
        Assert.Empty(Errors);
        Assert.Contains(Host.LogEntries, entry =>
            entry is { Kind: LogKind.Warning, Message: "ClansLeaveRequest responce FAILED No answer within 15 seconds." });
    }

    [Fact]
    public void Overlapping_sends_each_call_back_and_a_call_back_may_send_again()
    {
        List<string> called = [];
        var request = Api.saveUserMessageRequest;
        AnswerWith("{}");

        request.SaveUserMessage("", _ => called.Add("first"));
        request.SaveUserMessage("", _ => called.Add("second"));
        Host.Step(2);
        // The inner send starts from within the call back of the outer one, so the request must be
        // ready for reuse by the time it calls back.
        request.SaveUserMessage("", _ => request.SaveUserMessage("", _ => called.Add("again")));
        Host.Step(2);

        Assert.Equal(["first", "second", "again"], called);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Overlapping_ratings_each_land_in_the_table_that_was_asked_for()
    {
        AnswerWith("""{"top":[{},{}]}""");
        Api.clansRatingRequest.RequestRating(PlayersRatingSortingType.Fame, 0, null);
        // Changing the answer between the sends gives Fame two rows and Level one. If the request
        // remembered just its latest type, the first answer would land in the wrong table.
        AnswerWith("""{"top":[{}]}""");
        Api.clansRatingRequest.RequestRating(PlayersRatingSortingType.Level, 0, null);
        Host.Step(2);

        Assert.Equal(2, Models.playersRatingModel.CountByType(PlayersRatingSortingType.Fame));
        Assert.Equal(1, Models.playersRatingModel.CountByType(PlayersRatingSortingType.Level));
    }

    [Fact]
    public void Overlapping_equips_and_progress_requests_each_apply_what_they_sent()
    {
        var (hat, invite, request) =
            (EquipItemRequest.EQUIP_ITEM_TYPE.hat, SocialRequestWindow.RequestType.invite, SocialRequestWindow.RequestType.request);
        List<string> refused = [];
        AnswerWith("""{"success":1}""");
        Api.EquipItemRequest.EquipItem(hat, "1", null);
        AnswerWith("""{"success":0}""");
        Api.EquipItemRequest.EquipItem(hat, "2", answer => refused.Add(answer.itemId));
        AnswerWith("""{"reward":{"5":{}}}""");
        Api.vkSocialInviteRequest.RequestVKSocialInvite(invite, [5], null);
        AnswerWith("""{"success":1,"requests":3}""");
        Api.vkSocialInviteRequest.RequestVKSocialInvite(request, [5], null);
        Host.Step(2);

        // The refused second equip leaves hat 1 on, and its call back reports hat 2, the id that
        // it sent itself.
        Assert.Equal(("1", "2"), (Models.hatsModel.wearedHatId, refused.Single()));
        var social = Models.socialDataModel;
        Assert.Equal(("5", 3), (social.friendInviteModel!.reward.Keys.Single(), social.friendRequestModel!.requests));
    }

    [Fact]
    public void A_listener_that_throws_does_not_strand_the_caller()
    {
        // Leaving a clan raises this event while the answer is applied, before the caller has been
        // served. The exception must end up as a single error.
        Models.clansModel.myClanUpdateEvent += (_, _) => throw new InvalidOperationException("broken window");
        AnswerWith("""{"success":1}""");

        Send(Api.clansLeaveRequest.Request);

        Assert.Contains("broken window", Assert.Single(Errors));
    }

    [Fact]
    public void The_cipher_agrees_with_an_independent_implementation()
    {
        // A fixed cipher text pins the key, the mode and the text encoding, which a round trip
        // through the same code would not. The text is not ASCII, so the encoding matters.
        const string Enciphered = "FCXsm12YP/ffRaSoCJ5p/KjtUsmindXddlQODLMho+s=";

        Assert.Equal(Enciphered, AES.Encrypt("Привет"));
        Assert.Equal("Привет", AES.Decrypt(Enciphered));
    }

    /// <summary>
    /// Turns the state into text at once, so later changes to the live models do not alter an
    /// earlier snapshot and nested values are compared too. Saved settings are included next to the
    /// models. Something left out here can change unnoticed by the tests that compare snapshots.
    /// </summary>
    private string Snapshot() => JsonParsingNS.GetJsonString(new
    {
        Models.serverKey,
        Models.hatsModel,
        Models.tiesModel,
        Models.chestsModel,
        Models.clansModel,
        Models.socialDataModel,
        Models.rouletteModel,
        Models.playersRatingModel,
        Models.inventorySlotsModel,
        Models.serverRoomsModel,
        coins = Models.currencyesModel.coins.Value,
        Config.updateConfig,
        Config.resourcesConfig,
        waiting = Profile.GetWaitingClansIds(),
        deviceId = Host.Settings.GetString("_unic_device_id_"),
    });
}
