namespace Cellmunch.LocalServer.Social;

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
