/*
 * Follows a player's social login through its life: signing in on the splash screen or from the
 * lobby, linking it to the server's player, joining the group for coins, and signing out. The
 * tests drive the real buttons and device dialogs, then compare what the game shows with the
 * server's player and with the number of requests sent. Failures are set up before the press that
 * meets them, through the wire for server calls and through AnswerWith for the device's answers.
 * OpenProfile is the common way into the profile window and needs a player who is signed in.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Profile;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Social;

public sealed class AccountTests : SocialScenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Connecting_and_joining_pay_once_whatever_happens_afterwards(string language)
    {
        var game = Lobby(language);
        var coins = game.Coins + Config(game).coinsConnectVK;
        game.Press("_socialButton");
        game.Snap("no_social_window");
        game.Press("_btnConnect");
        game.Run(15);
        game.Snap("device_sign_in");
        game.ConfirmDialog();
        game.WaitFor<StartGameWindow>();
        Assert.Equal(coins, game.Coins);

        OpenProfile(game).Snap("profile_window");
        Assert.Equal(1, Photos(game));
        game.Press("_btnJoin");
        // The expected sum is raised in place, so the last check of the test covers both payments.
        // Starting from 100 with rewards of 50 and 20, it is 150 here before the join and 170 from
        // then on, also after signing out and in again.
        Assert.Equal(coins += Config(game).coinsJoinGroupVK, game.Coins);

        OpenProfile(game.Restart().ToLobby()).Snap("profile_window-member");
        Assert.True(game.Sees("[profile_window_member]") && !game.CanPress("_btnJoin"));
        game.Press("_btnExit");
        Assert.False(IsSignedIn(game));

        // Signed out again, the player gets the offer to connect from the same button, but now
        // without the bonus, which has been paid already.
        game.Press("_socialButton");
        game.Snap("no_social_window-bonus_taken");
        Assert.False(game.Sees("[no_social_window_bonus]"));
        game.Press("_btnConnect");
        game.ConfirmDialog();
        game.WaitFor<StartGameWindow>();
        Assert.Equal((true, coins), (IsSignedIn(game), game.Coins));
    }

    [Fact]
    public void Signing_in_on_the_splash_screen_leaves_no_credential_in_any_log_or_file()
    {
        // Launch stops before the first frame, which leaves the splash screen and its offer to the
        // test; Lobby would have run past them.
        var game = Launch();
        game.WaitForText("[vkSplash_offer]");
        game.Press("loginButton");
        game.ConfirmDialog();
        game.WaitFor<StartGameWindow>();
        game.Arrange(_ => { });

        var profile = game.Get<PlayerProfile>();
        // Equal ids show that the login was really linked, so the search below looks for
        // credentials that have been in use.
        Assert.Equal(profile.GetVKUserId(), game.ServerPlayer.SocialId);
        var files = Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(
            game.Log.Concat(files.Select(ReadShared)),
            text => text.Contains(profile.GetVKToken()) || text.Contains(profile.GetVKSecret()));
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("silent")]
    [InlineData("malformed")]
    public void A_sign_in_that_comes_to_nothing_still_ends_in_the_lobby(string how)
    {
        var game = Launch();
        game.WaitForText("[vkSplash_offer]");
        // The answer is replaced before loginButton is pressed, because the press asks for it. A
        // null stands for no answer, "auth-" for one that cannot be read.
        if (how != "cancelled")
            AnswerWith(game, "Recieve_VkLogin", "vkCallback", how == "silent" ? null : "auth-");

        game.Press("loginButton");
        if (how == "cancelled")
            game.CancelDialog();

        game.WaitFor<StartGameWindow>();
        Assert.False(game.IsShown<LoadingWindow>() || IsSignedIn(game));
        Assert.Equal(0, game.Sent("social/attach"));
    }

    [Fact]
    public void Start_up_links_a_login_that_is_not_linked_yet_and_drops_one_that_is_somebody_elses()
    {
        var game = Lobby();
        var coins = game.Coins + Config(game).coinsConnectVK;
        // The device accepts the login but the server never answers the link, so the game is left
        // with a login that is not linked and a bonus that is not paid.
        game.Wire.Break("social/attach", NetworkFault.Stall);
        game.Press("_socialButton");
        game.Press("_btnConnect");
        game.ConfirmDialog();
        game.WaitFor<StartGameWindow>();
        game.ExpectWarning("FAILED");

        // Start-up repeats the link, and the bonus withheld before is paid now.
        game.Restart().ToLobby();
        Assert.Equal((true, coins), (IsSignedIn(game), game.Coins));

        game.Restart().ToLobby();
        // Once linked, a login is not sent again: no attach request has gone out since this
        // restart, and the coins come from the server's player.
        Assert.Equal((true, 0), (IsSignedIn(game), game.Sent("social/attach")));

        // The server's player now belongs to another social id than the saved login, so start-up
        // must sign the player out.
        game.Arrange(player => player.Player.SocialId = "7").Restart().ToLobby();
        Assert.False(IsSignedIn(game));
    }

    /// <summary>
    /// The salt is fetched before the grant is asked for. A failure there means that addcoins is
    /// never sent, hence 0, while a failure of addcoins itself comes after one request.
    /// </summary>
    [Theory]
    [InlineData("mobile/getsalt", "refused", 0)]
    [InlineData("mobile/addcoins", "garbled", 1)]
    [InlineData("mobile/addcoins", "stalled", 1)]
    public void A_failed_grant_leaves_the_offer_to_join_standing(string path, string fault, int grants)
    {
        var game = OpenProfile(Lobby().SignIn());
        var coins = game.Coins;
        game.Wire.Break(path, Fault(fault));

        game.Press("_btnJoin");
        game.WaitForText(SomethingWrong);
        game.ForgiveErrors("FAILED");
        Assert.Equal((grants, false), (game.Sent("mobile/addcoins"), game.Sees("[profile_window_member]")));

        // With the network whole again, the same offer must pay exactly one reward, counted from
        // the coins before the failed attempt.
        game.Wire.Faults = null;
        game.Press("_btnClose");
        OpenProfile(game).Press("_btnJoin");
        Assert.Equal(coins + Config(game).coinsJoinGroupVK, game.Coins);
    }

    /// <summary>
    /// The file address must not be fetched at all. The other two are fetched once, but one picture
    /// does not exist and the other file is no picture, so no photo appears.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hostname", 0)]
    [InlineData("{host}static/web/people/nobody.png", 1)]
    [InlineData("{host}static/manifest.json", 1)]
    public void A_bad_picture_shows_nothing_and_an_id_cannot_add_to_the_query(string photo, int downloads)
    {
        var game = Lobby().SignIn();
        photo = photo.Replace("{host}", game.Server.BaseUrl);
        // The id carries characters that have a meaning in a query. They must arrive escaped, & as
        // %26 and = as %3D, or the id would add a second fields parameter.
        game.Get<PlayerProfile>().SetVKUserId("1&fields=x");
        game.Wire.Break("getProfiles", NetworkFault.Answer($$"""{"response":[{"photo_medium":"{{photo}}"}]}"""));
        var before = game.Sent(photo);

        OpenProfile(game);

        Assert.Equal((0, downloads), (Photos(game), game.Sent(photo) - before));
        Assert.Equal(1, game.Sent("getProfiles?uid=1%26fields%3Dx&fields=photo_medium"));
    }

    /// <summary>
    /// In the first case the missing first picture must not hold back the second. In the second
    /// case only one picture is configured, so the other place stays empty.
    /// </summary>
    [Theory]
    [InlineData("i/groups/none.png", "i/groups/tactics.png", false, true)]
    [InlineData("i/groups/news.png", null, true, false)]
    public void Each_group_picture_shows_only_when_it_has_come(string first, string? second, bool isFirst, bool isSecond)
    {
        var game = Lobby().SignIn();
        Config(game).vkGroupsIcons = second is null ? [first] : [first, second];

        OpenProfile(game);
        game.ForgiveErrors("none.png");

        Assert.Equal((isFirst, isSecond), (Shows("_group1"), Shows("_group2")));

        bool Shows(string name) =>
            game.Find<Picture>(name).Any(picture => picture.Texture is not null || picture.SpriteName is not null);
    }

    [Fact]
    public void Somebody_who_left_the_group_can_join_again_but_is_not_paid_again()
    {
        var game = OpenProfile(Lobby().SignIn());
        game.Press("_btnJoin");
        game.Press("_btnClose");
        var coins = game.Coins;
        // From here on the membership check answers "0", as for somebody who has left the group,
        // although the server has already paid this player.
        AnswerWith(game, "Recieve_VkCheckMemberGroup", "vkCheckGroupResult", "0");

        Assert.Empty(OpenProfile(game).Find<Widget>("_divJoinPrize"));
        game.Press("_btnJoin");

        // The second join asks for a grant again, which makes two requests, but the coins stay as
        // they were. The refusal to pay twice must not be shown to the player as an error.
        Assert.Equal((2, coins), (game.Sent("mobile/addcoins"), game.Coins));
        Assert.True(game.Sees("[profile_window_member]") && !game.Sees(SomethingWrong));
    }

    private static GameDriver OpenProfile(GameDriver game)
    {
        game.Press("_socialButton");
        game.WaitFor<ProfileWindow>();
        return game;
    }

    /// <summary>
    /// The game may still hold its log or data files open for writing, so the reader has to allow
    /// that; an ordinary read could fail with a sharing violation.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
