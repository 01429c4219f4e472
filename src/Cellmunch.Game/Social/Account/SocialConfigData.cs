namespace Cellmunch.Game.Social.Account;

/// <summary>The social section of the configuration.</summary>
public sealed class SocialConfigData
{
    [Within(0)] public int coinsForInvite { get; set; }
    /// <summary>0 or less offers no coins for a rating.</summary>
    public int coinsForRate { get; set; }
    [Within(0)] public int coinsConnectVK { get; set; }
    [Within(0)] public int coinsJoinGroupVK { get; set; }

    /// <summary>1 when the app-request windows may be offered.</summary>
    public int vkRequestEnabled { get; set; }

    public List<string> vkGroupsIcons { get; set; } = [];
    public SocialShareByPlatformConfigData sharesBySocialPlatform { get; set; } = new();
    public string vkGroupId { get; set; } = "";
    public string vkGroupIdExtra { get; set; } = "";
    public string twitterShareIntent { get; set; } = "";
}
