/*
 * Drives the bridge between the game and the device's native side from both ends. Handlers set
 * with Native.On stand in for the native answer to a call, and Deliver sends a message of its own
 * accord. Messages reach the game in a later frame than the one they were sent in, so a test has
 * to step or settle the game before it looks at the outcome.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Device;

public sealed class NativeBridgeTests : Scenario
{
    [Fact]
    public void An_error_names_the_last_operation_and_counts_as_a_failed_login()
    {
        var game = Lobby();
        var heard = new List<object>();
        game.Get<SocialManager>().AddSocialAuthListener(loggedIn => heard.Add(loggedIn));
        game.Get<SocialManager>().AddSocialMsgListener(message => heard.Add(message));
        game.Native.On("Recieve_VkJoinGroup", _ => game.Native.Send("vkCallback", "error"));

        game.Get<NativeManager>().vkJoinGroup("1");
        // The handler has already answered by now, but nothing may be heard within the call
        // itself.
        Assert.Empty(heard);
        game.Settle();

        // The order matters: the failed login is told before the error message.
        Assert.Equal([false, SocialManager.SocialMsgType.error], heard);
        Assert.True(game.Sees(string.Format(game.Translate("[inGameNotify_vkError_Desc]"), 4)));
    }

    [Fact]
    public void Credentials_are_stored_only_when_well_formed_and_never_logged()
    {
        var game = Lobby();
        var profile = game.Get<PlayerProfile>();
        // An empty handler leaves the friends request unanswered, so no reply to it mixes with the
        // messages under test.
        game.Native.On("Recieve_VKGetFriendsList", _ => { });

        // Two fields where three are needed: the whole message is refused, and even the readable
        // user id is not stored.
        Deliver(game, "vkSetUserId", "42&&&hunter2-token");
        Assert.Equal("", profile.GetVKUserId());

        Deliver(game, "vkSetUserId", "42&&&hunter2-token&&&hunter2-secret");
        Deliver(game, "NotificationTokenRecieved", "hunter2-push");
        game.Settle();

        Assert.Equal(
            ("42", "hunter2-token", "hunter2-secret"), (profile.GetVKUserId(), profile.GetVKToken(), profile.GetVKSecret()));
        Assert.Contains(game.Wire.Requests, request => request.Form?.Any(field => field.Value == "hunter2-push") is true);
        // The token, the secret and the push token share the word "hunter2", so one search of the
        // log covers them.
        Assert.DoesNotContain(game.Log, line => line.Contains("hunter2"));
    }

    [Fact]
    public void The_social_name_becomes_the_nickname_only_when_there_is_none()
    {
        var game = Lobby();
        // With the nickname empty, "Ann" fills it. "Anna" then changes the social name and city
        // but not the nickname, and the text without a separator changes nothing.
        game.Models.userInfoModel.SetUserName("");

        Deliver(game, "vkSetNickName", "Ann&&&1");
        Deliver(game, "vkSetNickName", "Anna&&&2");
        Deliver(game, "vkSetNickName", "malformed");

        var profile = game.Get<PlayerProfile>();
        Assert.Equal(
            ("Ann", "Anna", "2"), (game.Models.userInfoModel.userName, profile.GetSocialPlayerName(), profile.GetVKCity()));
    }

    [Fact]
    public void Send_results_go_to_the_last_caller_and_a_group_check_is_answered_once()
    {
        var game = Lobby();
        var (native, heard) = (game.Get<NativeManager>(), new List<string>());
        // The empty handlers keep the native side quiet, so the results are exactly those
        // delivered below.
        game.Native.On("Recieve_VkSendRequest", _ => { });
        game.Native.On("Recieve_VkCheckMemberGroup", _ => { });

        // The second request takes over the callback, so this one must never be heard.
        native.vkSendRequest("1", "Hi", "invite", (_, _) => heard.Add("replaced"));
        native.vkSendRequest("2", "Hi", "invite", (sent, code) => heard.Add($"{sent} {code}"));
        native.vkCheckMemberGroup("1", member => heard.Add($"member {member}"));
        // "1" is sent with code 0 and "0&7" is a failure with code 7. "1&x" starts as a success,
        // but its unreadable code makes it a failure with code 0. The callback stays in place for
        // all three.
        foreach (var text in (string[])["1", "0&7", "1&x"])
            Deliver(game, "vkRequestFriend", text);
        Deliver(game, "vkCheckGroupResult", "1");
        // The first answer used up the group callback, so this one goes unheard.
        Deliver(game, "vkCheckGroupResult", "0");

        Assert.Equal(["True 0", "False 7", "False 0", "member True"], heard);
    }

    [Fact]
    public void Every_call_that_expects_a_message_gets_one_in_a_later_frame()
    {
        var game = Lobby();
        var (native, messages) = (game.Get<NativeManager>(), new List<string>());
        game.Native.MessageReceived += (message, _) => messages.Add(message);

        // Null callbacks are passed on purpose: a reply must arrive even if nobody waits for it.
        foreach (var call in (Action[])[
            () => native.VKPostWall("Hi", "", 0),
            () => native.vkInviteFriends("1", "Hi", "", "Hi", "", 0, 0),
            () => native.vkJoinGroup("1"),
            () => native.vkCheckMemberGroup("1", null),
            () => native.vkSendRequest("1", "Hi", "invite", null),
            () => native.vkGetRequestFriends("invite", null),
            native.vkGetFriendsList])
        {
            // Cleared so that a reply to the previous call cannot pass for a reply to this one.
            messages.Clear();
            call();
            Assert.Empty(messages);
            game.WaitUntil(() => messages.Count > 0);
        }
    }

    [Fact]
    public void The_support_letter_cannot_gain_recipients_through_its_texts()
    {
        var game = Lobby();

        game.Get<NativeManager>().HandleOpenSupportEmail(
            "a@example.org\nBcc: b@example.org", "Hi\r\nBcc: b", "Bcc: b", null, null);

        // The letter is opened as a file address. "Bcc" may not stand in it anywhere as readable
        // text, not even from the third text, which has no line break.
        Assert.DoesNotContain("Bcc", File.ReadAllText(new Uri(game.Host.OpenedUrls.Single()).LocalPath));
    }

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.Ios)]
    [InlineData(Platform.Editor)]
    public void Each_platform_gets_its_own_provider_and_plays(Platform platform)
    {
        var game = Launch(new() { Platform = platform }).ToLobby().ToBattle();

        Assert.True(game.IsPlaying);
        // The screen is kept awake in battle on both phones but not in the editor.
        Assert.Equal(platform != Platform.Editor, game.Host.KeepScreenAwake);
    }

    /// <summary>
    /// The step gives the game the frame in which it takes the message.
    /// </summary>
    private static void Deliver(GameDriver game, string message, string text)
    {
        game.Native.Send(message, text);
        game.Step();
    }
}
