/*
 * Checks how friends are invited, counted and fetched, and how login listeners are called. The
 * test class is itself the native bridge and the class that the bridge opens, so calls to the
 * platform end in nativeCalls. Answers go the other way by hand: a test calls the vk methods of
 * NativeManager with JSON text, then looks at SocialManager and the profile.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Tests.Social;

public sealed class SocialManagerTests : WiredGameTest, INativeBridge, INativeClass
{
    private readonly List<string> nativeCalls = [];

    public SocialManagerTests()
    {
        // The base constructor's Launch does not initialise NativeManager, so the bridge can be
        // put in place first.
        Host.Services = new() { Native = this };
        Native.Init();
    }

    /// <summary>
    /// The interface demands this event, but it is never raised here, so subscribers are dropped.
    /// </summary>
    public event Action<string, string>? MessageReceived { add { } remove { } }

    private SocialManager Social => Get<SocialManager>();
    private NativeManager Native => Get<NativeManager>();

    INativeClass INativeBridge.OpenClass(string name) => this;

    object INativeClass.Call(string method, params object?[] arguments)
    {
        nativeCalls.Add(method);
        return true;
    }

    /// <summary>
    /// A page is 5 friends. With 9 friends and 4 invited, 5 are left and the list stays; with 7
    /// only 3 are left, so the invited list is emptied and all 7 can be picked from again.
    /// </summary>
    [Theory]
    [InlineData(9, "|1|2|3|4", false, 5, false)]
    [InlineData(7, "|1|2|3|4", false, 5, true)]
    [InlineData(20, "|11|12", true, 18, false)]
    [InlineData(0, "|1", false, 0, true)]
    public void Friends_are_invited_once_until_less_than_a_page_is_left(
        int friends, string invited, bool all, int picked, bool resets)
    {
        Native.vkInvitibleFriends(FriendList([.. Enumerable.Range(1, friends).Select(id => (long)id)]));
        Profile.SetInvitedFriendsIds(invited);

        var ids = Social.GetFriendsToInvite(all).Select(friend => friend._userID);

        Assert.Equal(resets ? "" : invited, Profile.GetInvitedFriendsIds());
        // Counts the picks that are not in the stored list, which is empty after a reset.
        Assert.Equal(picked, ids.Except(Profile.GetInvitedFriendsIds().Split('|')).Count());
    }

    [Fact]
    public void A_friend_list_is_read_up_to_its_first_broken_entry()
    {
        // The first id is beyond 32 bits, and the photo's slashes still carry a backslash after
        // JSON decoding, which must go too. The last entry is sound but follows the broken one, so
        // it is dropped.
        Native.vkInvitibleFriends("""
            {"items":[{"id":8589934592,"first_name":"Ann","last_name":"Lee","photo_100":"http:\\/\\/p"},{"id":"x"},{"id":3}]}
            """);

        Assert.Equal([new("Ann Lee", "8589934592", "http://p")], Social.GetFriendsToInvite(all: true));
    }

    [Fact]
    public void A_listener_that_removes_itself_makes_no_other_be_skipped()
    {
        List<string> heard = [];
        Social.AddSocialAuthListener(Once);
        Social.AddSocialAuthListener(_ => heard.Add("always"));

        // Once leaves the listeners during this call; if that shifted the list being walked, the
        // second listener would miss it.
        Social.OnSocialAuth(true);
        Social.OnSocialAuth(true);

        Assert.Equal(["once", "always", "always"], heard);

        void Once(bool _)
        {
            heard.Add("once");
            Social.RemoveSocialAuthListener(Once);
        }
    }

    [Fact]
    public void The_counters_leave_out_friends_asked_today_and_count_a_failed_list_as_none()
    {
        var updates = 0;
        Profile.AddVKRequestedFriend("51");

        Social.UpdateFriendsRequestCounters(() => updates++);
        // Of 5, 51 and 7 only 51 was asked today, leaving 2. The 5 must count although "51"
        // contains it. The call-back waits for both answers and runs once.
        Native.vkRequestFriendsList(FriendList(5, 51, 7));
        Native.vkRequestFriendsListFail("");

        Assert.Equal((1, 2, 0), (updates, Social.FriendsRequestCountInvites, Social.FriendsRequestCountRequest));
    }

    [Fact]
    public void Friends_are_fetched_at_once_and_every_ten_minutes()
    {
        Social.Init();
        // Fetches fall at about 0, 600 and 1200 seconds, and the next would be due at 1800.
        Host.Step(frames: 1250, secondsEach: 1);

        Assert.Equal(3, nativeCalls.Count(call => call == "Recieve_VKGetFriendsList"));
    }

    private static string FriendList(params long[] ids) =>
        $$"""{"items":[{{string.Join(',', ids.Select(id => $$"""{"id":{{id}}}"""))}}]}""";
}
