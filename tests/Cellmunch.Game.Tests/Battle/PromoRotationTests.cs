/*
 * Runs the promo rotation in a wired game where the test class itself plays the native bridge, so
 * that a field decides whether the player is signed in. The constructor makes the offers
 * available, and each test then withdraws some of them or lets time pass. The tasks that the
 * rotation hands out are turned into short texts and compared as a list. The rotation remembers
 * its place between calls, so each expected list depends on the calls made before it.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Battle.Ending;
using Cellmunch.Game.Core;
using Cellmunch.Game.Core.Tasks;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Tests.Battle;

public sealed class PromoRotationTests : WiredGameTest, INativeBridge, INativeClass
{
    private const string None = "none";
    private const string GamesAward = "ShowPromoWindowTask`1[GamesAwardWindow]";
    private const string Invites = "SocialRequestWindow invite";
    private const string Requests = "SocialRequestWindow request";
    private const string ForCoins = "InviteFriendsWindow forCoins";
    private const string ForMass = "InviteFriendsWindow forMass";
    private const string Connect = "ShowPromoWindowTask`1[NoSocialWindow]";

    private readonly PromoRotation rotation;
    private bool isSignedIn = true;

    public PromoRotationTests()
    {
        // The bridge goes into the services before Init, so that the manager finds this class
        // there when it starts.
        Host.Services = new() { Native = this };
        Get<NativeManager>().Init();
        rotation = ApplicationManager.Create<PromoRotation>();

        var social = Config.socialConfig;
        social.vkRequestEnabled = 1;
        social.sharesBySocialPlatform.vk = new()
        {
            friendsInviteWnd = new() { daylimit = 1 },
            mass400Wnd = new() { daylimit = 1 },
        };
        Config.viralWindowConfig.gamesAwardWinShowOn = [3, 10];
        Models.userInfoModel.countPlayedNormalLengthBattles = 3;

        // One friend of each kind can be sent an app request.
        Get<SocialManager>().UpdateFriendsRequestCounters(() => { });
        Get<NativeManager>().vkRequestFriendsList("""{"items":[{"id":1}]}""");
        Get<NativeManager>().vkRequestFriendsList("""{"items":[{"id":2}]}""");
    }

    public event Action<string, string>? MessageReceived { add { } remove { } }

    /// <summary>
    /// Whatever class name is asked for, the same object answers, so one Call method covers them
    /// all.
    /// </summary>
    INativeClass INativeBridge.OpenClass(string name) => this;

    object? INativeClass.Call(string method, params object?[] arguments) =>
        method == "Recieve_VkIsAuth" ? isSignedIn : null;

    [Fact]
    public void The_offers_take_turns_and_a_search_that_finds_none_starts_the_next_from_the_top()
    {
        Assert.Equal([GamesAward, Invites, Requests, ForCoins, ForMass, None, Invites], Next(7));

        // Now only the games award is due, but a search goes on from where the last one stopped.
        Models.userInfoModel.countPlayedNormalLengthBattles = 10;
        Config.socialConfig.vkRequestEnabled = 0;
        // Raises the count to the daily limit of 1 set in the constructor, and adds nothing if
        // showing the offer has already done so.
        while (Profile.GetSocialInviteCoinsShowdTime() < 1)
            Profile.AddSocialInviteCoinsShowdTime();
        while (Profile.GetSocialInviteMassShowdTime() < 1)
            Profile.AddSocialInviteMassShowdTime();
        // The last search stopped at the invites, so this one passes only offers that are now
        // withdrawn and ends in none. The next starts from the top and finds the games award, due
        // again at 10 battles.
        Assert.Equal([None, GamesAward, None], Next(3));
    }

    [Fact]
    public void A_player_who_is_signed_out_is_asked_to_connect_at_most_every_five_minutes()
    {
        isSignedIn = false;
        Profile.SetNoSocialWindowNormalShowdTime();

        // With the time of the connect window just set, the coins and mass offers are held back
        // along with the connect window; all three appear once 301 seconds have passed.
        Assert.Equal([GamesAward, Invites, Requests, None], Next(4));

        Wait(301);
        Assert.Equal([Invites, Requests, ForCoins, ForMass, Connect], Next(5));
    }

    /// <summary>
    /// Each task is described before the next is asked for, which matters because Describe reads
    /// the latest log entry.
    /// </summary>
    private List<string> Next(int times) => [.. Enumerable.Range(0, times).Select(_ => Describe(rotation.Next()))];

    private string Describe(BaseTask? task)
    {
        if (task is null)
            return None;

        var type = task.GetType();
        if (type.GetGenericTypeDefinition() != typeof(ShowSocialWindowTask<,>))
            return $"{type.Name}[{type.GenericTypeArguments[0].Name}]";

        // The task names its arguments in the log, as the last thing it did.
        var named = Host.LogEntries.Last(entry => entry.Message.StartsWith("ShowSocialWindowTask", StringComparison.Ordinal));
        // Keeps what follows the last equals sign, so an entry ending in "= invite }" gives
        // "invite".
        var kind = named.Message.Split(" = ")[^1].TrimEnd(' ', '}');
        return $"{type.GenericTypeArguments[0].Name} {kind}";
    }
}
