namespace Cellmunch.LocalServer.Social;

/// <param name="InviteRewards">Dealt out in turn to the friends who do not play yet.</param>
/// <param name="FirstGiftSeconds">From the first check of a linked player to the first gift.</param>
/// <param name="GiftSeconds">The least time between two gifts; the most is twice that.</param>
public sealed record SocialTable(
    Reward[] InviteRewards, int RequestsForReward, Reward RequestReward, Reward[] Gifts, int FirstGiftSeconds, int GiftSeconds);

/// <summary>What a player has done with friends. Friends go by their ids on the social network.</summary>
public sealed class FriendProgress
{
    public HashSet<long> Invited { get; init; } = [];

    /// <summary>The day of the last request to each friend.</summary>
    public Dictionary<long, long> RequestDays { get; init; } = [];

    /// <summary>Requests sent towards the next prize.</summary>
    public int Requests { get; set; }

    public long? NextGiftAt { get; set; }

    public bool CanSendTo(DemoPerson friend, long today) => RequestDays.GetValueOrDefault(friend.Id) != today;
}
