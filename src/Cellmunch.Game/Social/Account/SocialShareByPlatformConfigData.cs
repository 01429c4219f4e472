/*
 * Plain data for share texts, nested by network, then by window, then by wall post. The nested
 * objects are nullable, so a reader has to check each level on the way down, for instance vk,
 * resultsWnd and wallpost.
 */
namespace Cellmunch.Game.Social.Account;

/// <summary>Share texts by network. Only VK's are used.</summary>
public sealed class SocialShareByPlatformConfigData
{
    public VkPlatformShareConfigData? vk { get; set; }
    public VkPlatformShareConfigData? facebook { get; set; }
    public MessageSocialPlatformConfigData? twitter { get; set; }
    public MessageSocialPlatformConfigData? whatsapp { get; set; }
}

public sealed class VkPlatformShareConfigData
{
    public PlatformShareConfigData? friendsInviteWnd { get; set; }
    public PlatformShareConfigData? mass400Wnd { get; set; }
    public PlatformShareConfigData? coins2xWnd { get; set; }
    public PlatformShareConfigData? resultsWnd { get; set; }
}

public sealed class PlatformShareConfigData
{
    /// <summary>How often a day the window may be shown.</summary>
    public int daylimit { get; set; }

    public WallPostConfigData? wallpost { get; set; }
}

/// <summary>
/// A field that the configuration omits keeps its initial value, an empty text or 0, so a reader
/// can't tell it from one set that way.
/// </summary>
public sealed class WallPostConfigData
{
    public string title { get; set; } = "";
    public string wall { get; set; } = "";
    public string caption { get; set; } = "";
    public string link { get; set; } = "";
    public int friends { get; set; }
    public string message { get; set; } = "";
    public string attachment { get; set; } = "";
}

/// <summary>
/// Simpler than the VK shape: one message for the whole network, with no windows and no daily
/// limit.
/// </summary>
public sealed class MessageSocialPlatformConfigData
{
    public string message { get; set; } = "";
}
