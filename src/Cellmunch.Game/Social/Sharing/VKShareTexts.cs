using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Sharing;

/// <summary>The share texts of the four windows that post to VK.</summary>
public sealed class VKShareTexts
{
    public VKShareInfo vk_friendsInviteWnd_wall { get; } = new();
    public VKShareInfo vk_mass400Wnd_wall { get; } = new();
    public VKShareInfo vk_coins2xWnd_wall { get; } = new();
    public VKShareInfo vk_resultsWnd_wall { get; } = new();

    // An invitation's message says the same as its wall post.
    public VKShareInfo vk_friendsInviteWnd_msg => vk_friendsInviteWnd_wall;
    public VKShareInfo vk_mass400Wnd_msg => vk_mass400Wnd_wall;

    public void Setup(VkPlatformShareConfigData? vk)
    {
        vk_friendsInviteWnd_wall.Setup(vk?.friendsInviteWnd?.wallpost);
        vk_mass400Wnd_wall.Setup(vk?.mass400Wnd?.wallpost);
        vk_coins2xWnd_wall.Setup(vk?.coins2xWnd?.wallpost);
        vk_resultsWnd_wall.Setup(vk?.resultsWnd?.wallpost);
    }
}
