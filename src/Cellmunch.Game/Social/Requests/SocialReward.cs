namespace Cellmunch.Game.Social.Requests;

/// <summary>The shape that every social prize has: boosters by id, and money.</summary>
public abstract class SocialReward<TResources> where TResources : SocialRewardResources
{
    public Dictionary<string, int> boosters { get; set; } = [];
    public TResources? resources { get; set; }
}

public abstract class SocialRewardResources
{
    public int coins { get; set; }
    public int diamonds { get; set; }
}
