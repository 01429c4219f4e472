namespace Cellmunch.Game.Social.Account;

/// <summary>The social section of the configuration.</summary>
[Within(0)]
public sealed class SocialConfigData
{
    public int coinsForInvite { get; set; }
    public int coinsForRate { get; set; }
    public int coinsConnectVK { get; set; }
    public int coinsJoinGroupVK { get; set; }

    /// <summary>1 when the app-request windows may be offered.</summary>
    public int vkRequestEnabled { get; set; }

    public List<string> vkGroupsIcons { get; set; } = [];
    public SocialShareByPlatformConfigData sharesBySocialPlatform { get; set; } = new();
    public string vkGroupId { get; set; } = "";
    public string vkGroupIdExtra { get; set; } = "";
    public string twitterShareIntent { get; set; } = "";
}
