/*
 * Drives the clan form in a headless game against the local server: founding, editing, refusals,
 * lost answers, odd texts and the Enter key. A test opens the clan screens with OpenClans, fills
 * the form through FillIn, TabThrough or Game.Type and presses a button. It then compares what the
 * windows show with ServerClan, the wallet and the number of requests sent. Faults and server-side
 * changes have to be set up before the press that is meant to meet them. NetworkFault.Cut lets the
 * server carry out the request and loses the answer, so the client must learn the outcome from the
 * sync that follows.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Clans.Editing;
using Cellmunch.Game.Clans.Own;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.LocalServer.Clans;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Scenarios.Clans;

public sealed class FoundingTests : ClanScenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_clan_is_founded_edited_and_left(string language)
    {
        OpenClans(language);
        Open("buttonCreateClan");
        // The empty third text leaves the minimum level blank, which the server must store as 0.
        TabThrough("Hungry Jellies", "JELLY", "", "Wobble and gobble", "We play every evening.");
        // A new form starts at emblem 1.1.1, and these eight presses must bring it to 4.6.3, the
        // value expected in the charter below.
        foreach (var arrow in new[] { "TopLeft", "TopLeft", "MidRight", "BotLeft", "BotLeft", "BotLeft", "BotLeft", "BotRight" })
            Game.Press("buttonLogo" + arrow);
        Game.Snap("clans_create_window");
        Open("buttonCreate");

        Assert.True(Game.IsShown<ClansWindow>());
        Assert.Equal(
            new Charter("JELLY", "Hungry Jellies", "4.6.3", 0, "Wobble and gobble", "We play every evening."),
            ServerClan!.Charter);
        AssertWallet(Coins - 500);

        // The same form now edits the existing clan: the code and emblem stay untouched and must
        // come back unchanged in the charter.
        Open("buttonSetting");
        Game.Type("inputTitle", "Fed Jellies");
        Game.Type("inputMinLevel", "4");
        Game.Press("buttonCreate");
        Assert.Equal(
            new Charter("JELLY", "Fed Jellies", "4.6.3", 4, "Wobble and gobble", "We play every evening."), ServerClan!.Charter);
        Assert.True(Game.Sees("[ingame_notification_saved]"));
        Game.Run(4);
        Game.Snap("clans_create_window-edit");

        // Buying a place refreshes the header from the full information, which must know the new name too.
        Game.Press("buttonInfo");
        Game.Press("buttonIncrease");
        Game.Press("buttonClose");
        // Of the 7 places one was just bought, and the founder is the sole member.
        Assert.Equal(("[JELLY] Fed Jellies", "1/7"), (TextOf("labelClanTitle"), TextOf("labelMembersCount")));
        // Founding took 500 coins, so the edit and the new place together account for the other
        // 100 coins and the 5 diamonds.
        AssertWallet(Coins - 600, Diamonds - 5);

        Open("buttonClose");
        Game.Press(MembersTab);
        Game.Press("buttonSettings");
        Open("buttonLeave");
        Assert.True(Game.IsShown<StartGameWindow>() && Game.Sees("[start_game_window_not_in_clan]"));
        // The founder was the last member, so leaving must also remove the clan from the server's
        // store.
        Assert.DoesNotContain(Game.Server.Store.Run(tx => tx.Clans.All), clan => clan.Charter.Code == "JELLY");

        Open("clansButton");
        Open("buttonCreateClan");
        // The next form must start from the default emblem again, not from the 4.6.3 of the clan
        // just left.
        Assert.Equal("1.1.1", Assert.Single(Game.Views<EmblemEditor>()).editedEmblem);
        Open("buttonClose");
        Assert.True(Game.IsShown<NotInClanWindow>());
    }

    /// <summary>
    /// Walks the form's checks in their order: the first row is wrong in name and code alike, yet
    /// the name's notice is the one expected. A level must be a number from 0 to 100, so "five", -1
    /// and 101 fail just as the top value, 100, passes.
    /// </summary>
    [Fact]
    public void A_faulty_form_gets_its_notice_and_costs_nothing()
    {
        OpenClans();
        Open("buttonCreateClan");
        const string BadLevel = "from 0 to 100";
        (string Name, string Code, string Level, string Notice, int Sent)[] attempts =
        [
            ("", "", "", "[ingame_notification_error_name_clan]", 0),
            ("Eels", " ", "", "[ingame_notification_error_code_clan]", 0),
            ("Eels", "EEL", "five", BadLevel, 0),
            ("Eels", "EEL", "-1", BadLevel, 0),
            ("Eels", "EEL", "101", BadLevel, 0),
            ("Eels", "reef", "100", "[create_clans_window_error_code_exists]", 1),
        ];

        foreach (var (name, code, level, notice, sent) in attempts)
        {
            // Three rows in a row expect the same notice, so time passes before the next attempt;
            // a notice still on screen from the row before would satisfy the check by itself.
            Game.Run(4);
            FillIn(name, code, level);
            Game.Press("buttonCreate");
            Assert.True(Game.Sees(notice), notice);
            Assert.Equal(sent, Sent("/api/clans/save"));
        }

        Game.ExpectError("Code exist");
        AssertWallet();
        // One coin short of the price of 500. The form still holds the last row's texts, and the
        // total of 1 below shows that the lack of coins is noticed before anything is sent.
        Game.Arrange(player => player.Coins(499)).Press("buttonCreate");
        Assert.True(Game.Sees("[inGameNotify_notEnoughCoins_Desc]"));
        Assert.Equal(1, Sent("/api/clans/save"));
    }

    [Fact]
    public void A_refusal_is_worded_in_the_players_language()
    {
        OpenClans("ru");
        Open("buttonCreateClan");
        FillIn("Угри", "УГРИ", "");
        // Written straight into the server's store, so the client still believes it can pay and
        // sends the request. That way the refusal comes from the server, and its wording must
        // follow the language chosen at the start.
        Game.Server.Store.Run(tx => tx.Players.Get(MyId).Wallet["coins"] = 1);

        Open("buttonCreate");

        Assert.Contains("Не хватает монет.", Game.Texts);
        AssertWallet(coins: 1);
        Game.ExpectError("ClansCreareRequest Error: ");
    }

    /// <summary>
    /// In both halves the server does the work and the answer is lost. The game must still end up
    /// in the right window, with the price paid once, because the sync tells it what happened.
    /// </summary>
    [Fact]
    public void A_clan_is_founded_and_left_even_when_the_answers_are_lost()
    {
        OpenClans();
        Open("buttonCreateClan");
        FillIn("Eels", "EEL", "");
        Game.Wire.Break("clans/save", NetworkFault.Cut);
        Open("buttonCreate");
        Assert.True(Game.IsShown<ClansWindow>());
        AssertWallet(coins: Coins - Game.Server.Tables.ClanTerms.CreatePrice);

        Game.Wire.Break("clans/leave", NetworkFault.Cut);
        Game.Press(MembersTab);
        Game.Press("buttonSettings");
        Open("buttonLeave");
        Assert.True(Game.IsShown<StartGameWindow>() && Game.Sees("[start_game_window_not_in_clan]"));
        // One logged failure for the cut save and one for the cut leave.
        Assert.Equal(2, Game.ForgiveErrors("responce FAILED"));
    }

    /// <summary>
    /// REEF says yes while the player is still looking at the list for clanless players. The form
    /// can then still be opened, but pressing create must lead to REEF without sending a save, and
    /// the wallet shows just the two paid requests.
    /// </summary>
    [Fact]
    public void A_player_whom_a_clan_took_in_while_the_form_was_open_founds_nothing_and_sees_that_clan()
    {
        OpenClans();
        var rows = Game.Views<RecomendedClanRowItem>();
        Game.Press("buttonQuery", rows.Single(row => row.clan.code == "REEF"));
        // Gives REEF time to answer. The client hears nothing of it until its next request brings
        // the player state.
        Game.Skip(TimeSpan.FromSeconds(60));

        // The player state that follows this request brings the first clan's yes.
        Game.Press("buttonQuery", rows.First(row => row.clan is { isWaiting: false, isCanJoin: true }));
        Assert.True(Game.Models.clansModel.IsInClan);
        Open("buttonCreateClan");
        FillIn("Eels", "EEL", "");
        Open("buttonCreate");

        Assert.True(Game.IsShown<ClansWindow>());
        Assert.Equal((0, "REEF"), (Sent("/api/clans/save"), ServerClan!.Charter.Code));
        AssertWallet(Coins - 2 * Game.Server.Tables.ClanTerms.RequestPrice);
    }

    /// <summary>
    /// Two outcomes arrive together: the server refuses the code "reef", and the sync after it says
    /// that the player is now in REEF. Being in a clan must not be read as a successful founding,
    /// so the form stays open with the refusal's notice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_refused_founding_is_told_as_refused_though_the_sync_after_it_brings_another_clans_yes(string language)
    {
        OpenClans(language);
        Game.Press("buttonQuery", Game.Views<RecomendedClanRowItem>().Single(row => row.clan.code == "REEF"));
        Game.Skip(TimeSpan.FromSeconds(60));
        Open("buttonCreateClan");
        FillIn("Eels", "reef", "");
        Open("buttonCreate");

        Assert.Equal("REEF", ServerClan!.Charter.Code);
        Assert.True(Game.Models.clansModel.IsInClan);
        Assert.True(Game.Sees("[create_clans_window_error_code_exists]"));
        Assert.False(Game.Sees("[ingame_notification_saved]"));
        Assert.True(Game.IsShown<CreateClanWindow>());
        Game.Snap("clans_create_window-code-taken");
        // The request to REEF is all that was paid; a refused founding is free.
        AssertWallet(Coins - Game.Server.Tables.ClanTerms.RequestPrice);
        Game.ExpectError("Code exist");

        // Closing the form leads to the clan the player is in now.
        Game.Press("buttonClose");
        Game.WaitFor<ClansWindow>();
        Assert.False(Game.IsShown<NotInClanWindow>());
    }

    /// <summary>
    /// Harder than a plain refusal, since the answer is lost and the sync is the sole evidence. In
    /// the last case the typed code equals that of the clan that took the player in, so a matching
    /// code does not prove that "Eels" was founded.
    /// </summary>
    [Theory]
    [InlineData("en", "reef")]
    [InlineData("ru", "reef")]
    [InlineData("en", "REEF")]
    public void A_lost_founding_is_not_taken_for_the_clan_whose_yes_the_sync_brings(string language, string code)
    {
        OpenClans(language);
        Game.Press("buttonQuery", Game.Views<RecomendedClanRowItem>().Single(row => row.clan.code == "REEF"));
        Game.Skip(TimeSpan.FromSeconds(60));
        Open("buttonCreateClan");
        FillIn("Eels", code, "");
        Game.Wire.Break("clans/save", NetworkFault.Cut);
        Open("buttonCreate");

        // The save did reach the server, which refused it as the code is taken; the membership
        // comes from the earlier request.
        Assert.Equal(("REEF", 1), (ServerClan!.Charter.Code, Sent("/api/clans/save")));
        Assert.True(Game.Models.clansModel.IsInClan);
        Assert.True(Game.Sees("[ingame_notification_error_create_clan]"));
        Assert.False(Game.Sees("[ingame_notification_saved]"));
        Assert.True(Game.IsShown<CreateClanWindow>());
        AssertWallet(Coins - Game.Server.Tables.ClanTerms.RequestPrice);
        Game.ExpectError("responce FAILED");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Odd_and_long_texts_are_stored_and_drawn_as_they_are(string language)
    {
        // As long as the form allows, with markup that must stay plain text.
        var (name, code) = ("[b]\"Щуки\" & {0} 'Co'[/b] Великие Жорищи!", "[u]Ж\"%&[");
        // Four characters plus 76 make 80, and ten characters repeated 24 times make 240. The
        // description ends in a space, so the comparison of charters also fails if the text is
        // trimmed on its way to the server.
        var (slogan, about) = ("[ok]" + new string('W', 76), string.Concat(Enumerable.Repeat("<i>Ё</i>\\ ", 24)));
        OpenClans(language);
        Open("buttonCreateClan");
        FillIn(name, code, "0", slogan, about);
        Open("buttonCreate");
        Game.Run(4);
        Game.Snap("clans_window-long-texts");
        Game.Press("buttonInfo");
        Game.Snap("clans_info_popup_window-long-texts");

        Assert.Equal((40, 8, 80, 240), (name.Length, code.Length, slogan.Length, about.Length));
        Assert.Equal(new Charter(code, name, "1.1.1", 0, slogan, about), ServerClan!.Charter);
        Assert.Equal(($"[{code}] {name}", slogan, about), (TextOf("labelTitle"), TextOf("labelSlogan"), TextOf("labelDesc")));

        // As a rating row shows it to everybody else.
        Game.Press("buttonClose");
        // The own clan is opened by its id in the view meant for other clans, as that window draws
        // the same texts with its own labels.
        Game.UI.ShowWindow<ClansViewWindow>(new ClansViewWindowOpenArgs(Game.Models.clansModel.myClanId));
        Game.WaitFor<ClansViewWindow>();
        Game.Snap("clans_view_window-long-texts");
        Assert.Equal((slogan, about), (TextOf("labelSlogan"), TextOf("labelDesc")));

        Open("buttonBack");
        // A running war puts the clan's name into yet another label, so the clan screen is entered
        // anew to draw it.
        Game.Arrange(player => player.War(WarStage.Running));
        ComeBackAfter(1);
        Game.Snap("clans_window-long-texts-war");
        Assert.Equal($"[{code}] {name}", TextOf("labelOwnTitle"));
    }

    /// <summary>
    /// The second text is typed at the host without naming a field, so it lands in the code only if
    /// Enter moved the focus there.
    /// </summary>
    [Fact]
    public void Enter_goes_from_field_to_field_and_never_founds_a_clan()
    {
        OpenClans();
        Open("buttonCreateClan");
        Game.Type("inputTitle", "Hungry Jellies", submit: true);
        Game.Host.Type("JELLY");
        // Four fields are left from the code to the description, so six presses go two beyond the
        // end. Those two must neither focus a field again nor press the create button.
        for (var press = 0; press < 6; press++)
            Game.Host.PressKeys(Key.Enter);
        Game.Settle();

        Assert.Equal(("Hungry Jellies", "JELLY"), (TextIn("inputTitle"), TextIn("inputCode")));
        Assert.DoesNotContain(Game.Root.Tree().OfType<InputField>(), field => field.IsFocused);
        Assert.True(Game.IsShown<CreateClanWindow>());
        Assert.Equal(0, Sent("/api/clans/save"));
        AssertWallet();
    }

    /// <summary>
    /// Unlike a new form, this one opens already filled with valid data, so an Enter taken as a
    /// confirmation would really save.
    /// </summary>
    [Fact]
    public void Enter_on_a_leaders_settings_saves_nothing()
    {
        OpenClans(player: player => player.InClan());
        Open("buttonSetting");
        Assert.True(Game.IsShown<CreateClanWindow>());

        Game.Host.PressKeys(Key.Enter);
        Game.Settle();

        Assert.Equal(0, Sent("/api/clans/save"));
        Assert.False(Game.Sees("[ingame_notification_saved]"));
        AssertWallet();
    }

    // As a player with a keyboard does it: one tap on the first field, then Tab from each field to the next.
    private void TabThrough(params string[] texts)
    {
        Game.Tap(Game.Find<InputField>("inputTitle").Single());
        foreach (var text in texts)
        {
            Game.Host.Type(text);
            Game.Host.PressKeys(Key.Tab);
        }
        Game.Settle();
    }

    private string TextIn(string field) => Game.Widget<InputField>(field).Text;

    /// <summary>
    /// Zip stops at the shorter list: three texts fill title, code and level and leave slogan and
    /// description as they were. More than five texts would lose the surplus without an error.
    /// </summary>
    private void FillIn(params string[] texts)
    {
        string[] fields = ["inputTitle", "inputCode", "inputMinLevel", "inputSlogan", "inputDesc"];
        foreach (var (field, text) in fields.Zip(texts))
            Game.Type(field, text);
    }
}
