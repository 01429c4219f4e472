/*
 * Carries one avatar's settings as plain data; the integer flags read as true only at exactly 1,
 * so 0 or any other number means false.
 */
namespace Cellmunch.Game.Player.Definitions;

public sealed class AvatarDefinition
{
    public string imageURL { get; set; } = "";
    public string lowImageURL { get; set; } = "";
    public int open { get; set; }
    public int hidden { get; set; }
    public int needLevel { get; set; }
    public int packId { get; set; }
    public int vipAvatar { get; set; }

    public bool isOpen => open == 1;
    public bool isHidden => hidden == 1;
    public bool isVipAvatar => vipAvatar == 1;

    public string GetAvatarUrlByDevice() => imageURL;
}
