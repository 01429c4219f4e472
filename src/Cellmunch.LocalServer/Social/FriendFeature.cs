/*
 * Rewards a player for inviting friends, sending them requests and checking in for gifts, with its
 * state in the player's FriendProgress. Prizes and waits come from Table, people from Network. The
 * progress handlers only report, while the others refuse what is not due, record the step and,
 * except CountRequest, pay through Give. CountRequest fills the counter that TakeRequestReward
 * empties, and the days it records also decide who can send a gift.
 */
using System.Text.Json;

namespace Cellmunch.LocalServer.Social;

/// <summary>
/// A prize for inviting each friend who does not play, a request a day to each who does with a prize for every so many,
/// and now and then a gift from one of them.
/// </summary>
public sealed class FriendFeature(ServerContext server) : Feature(server)
{
    public SocialTable Table => Tables.Read<SocialTable>("social");

    private DemoNetwork Network => Server.Get<SocialNetworkFeature>().Network;

    public override void Map(Router router)
    {
        router.EncipheredForm("mobile/invite/progress", InviteProgress);
        router.EncipheredForm("mobile/invite/reward", Invite);
        router.EncipheredForm("mobile/request/progress", RequestProgress);
        router.EncipheredForm("mobile/request/after-sent", CountRequest);
        router.EncipheredForm("mobile/request/reward", TakeRequestReward);
        router.EncipheredForm("mobile/request/gift/notify", DeliverGift);
    }

    private object InviteProgress(Call call) => new
    {
        reward = Listed(call).Where(friend => !friend.Plays && !call.Player.Friends.Invited.Contains(friend.Id))
            .ToDictionary(friend => friend.Id, RewardFor),
    };

    private object Invite(Call call)
    {
        var friend = Named(call);
        // Add returns false for an id already present, so this one test both checks and records
        // the invitation. Plays comes first, which keeps a friend who already plays out of the
        // set.
        Refusal.If(friend.Plays || !call.Player.Friends.Invited.Add(friend.Id), "no prize is due");
        return Give(call, RewardFor(friend), friend);
    }

    private object RequestProgress(Call call) => new
    {
        requests = call.Player.Friends.Requests,
        requestsForReward = Table.RequestsForReward,
        reward = Table.RequestReward,
        vkIds = Listed(call).Where(friend => friend.Plays).ToDictionary(
            friend => friend.Id,
            friend => new { level = friend.Level, balloon = call.Player.Friends.CanSendTo(friend, call.Tx.Today).ToFlag() }),
    };

    private object CountRequest(Call call)
    {
        var (friend, progress) = (Named(call), call.Player.Friends);
        Refusal.Unless(friend.Plays && progress.CanSendTo(friend, call.Tx.Today), "no request can be sent");
        progress.RequestDays[friend.Id] = call.Tx.Today;
        // The count stops at the prize: if 5 are needed, a sixth request leaves it at 5 and gives
        // no head start on the next prize, though its day is still recorded.
        progress.Requests = Math.Min(progress.Requests + 1, Table.RequestsForReward);
        return new { };
    }

    private object TakeRequestReward(Call call)
    {
        Refusal.If(call.Player.Friends.Requests < Table.RequestsForReward, "no prize is due");
        call.Player.Friends.Requests = 0;
        return Give(call, Table.RequestReward, friend: null);
    }

    private object DeliverGift(Call call)
    {
        var (progress, random) = (call.Player.Friends, call.Tx.Random);
        Refusal.If(call.Player.SocialId == "", "no gift");
        // Only the first check sets this. With a first wait of 60 seconds, a check at 1000 sets
        // 1060 and later checks leave it alone.
        progress.NextGiftAt ??= call.Now + Table.FirstGiftSeconds;

        // The sender is somebody to whom a gift can still go back today.
        var senders = Network.Friends.Where(friend => friend.Plays && progress.CanSendTo(friend, call.Tx.Today)).ToList();
        if (call.Now < progress.NextGiftAt || senders.Count == 0)
            return new { success = 0 }; // A refusal would undo the time just set.

        // Next excludes its bound, so a GiftSeconds of 100 gives a wait of 100 to 199 seconds. It
        // counts from now, so gifts missed while away do not pile up.
        progress.NextGiftAt = call.Now + Table.GiftSeconds + random.Next(Table.GiftSeconds);
        return Give(call, random.Pick(Table.Gifts), random.Pick(senders));
    }

    private static object Give(Call call, Reward reward, DemoPerson? friend)
    {
        reward.GiveTo(call.Player, call.Now);
        return new { vkId = friend?.Id.ToText(), reward };
    }

    /// <summary>
    /// The id picks the prize, so InviteProgress announces what Invite later pays. With 3 rewards,
    /// id 7 gets index 1. Ids must not be negative, as the remainder would be too.
    /// </summary>
    private Reward RewardFor(DemoPerson friend) => Table.InviteRewards[friend.Id % Table.InviteRewards.Length];

    private DemoPerson Named(Call call) => Network.Friend(call.Text("vkId")) ?? throw new Refusal("unknown vkId");

    private IEnumerable<DemoPerson> Listed(Call call)
    {
        try
        {
            var ids = Json.Read<HashSet<long>>(call.Text("vkIds"));
            // Ids outside the network drop out silently, and the set absorbs repeated ones.
            return Network.Friends.Where(friend => ids.Contains(friend.Id));
        }
        catch (JsonException)
        {
            throw new Refusal("vkIds is not a list of numbers");
        }
    }
}
