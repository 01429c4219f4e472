namespace Cellmunch.LocalServer.Players;

/// <summary>The bonuses that a player gets once in a lifetime, as <see cref="Player.BonusesPaid"/> names them.</summary>
public static class Bonus
{
    public const string SocialLink = "social_link";
    public const string GroupJoin = "group_join_vk";
    public const string Rating = "rate";
}
