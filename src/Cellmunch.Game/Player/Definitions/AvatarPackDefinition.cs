/*
 * Describes one avatar pack and gathers its avatars, which AvatarsDefinition sorts in one at a
 * time through AddAvatarToPack.
 */
namespace Cellmunch.Game.Player.Definitions;

public sealed class AvatarPackDefinition
{
    public string name { get; set; } = "";

    /// <summary>Despite its name, 1 means that the pack is listed only when owned.</summary>
    public int availableInMarket { get; set; }

    [Within(0)] public Dictionary<string, int> price { get; set; } = [];
    public Dictionary<string, AvatarDefinition> avatarsInPack { get; } = [];

    // These four follow the avatar added last.
    public bool isVip { get; private set; }
    public bool isOpen { get; private set; }
    public bool isHidden { get; private set; }
    public int needLevel { get; private set; }

    public bool IsNOAvailableToBuy => availableInMarket == 1;

    /// <summary>
    /// Each call overwrites the pack's flags, so the order of the calls decides them; an id added
    /// twice keeps the later avatar.
    /// </summary>
    public void AddAvatarToPack(string id, AvatarDefinition avatar)
    {
        isVip = avatar.isVipAvatar;
        // A level requirement counts as open too: open 0 with needLevel 5 gives true.
        isOpen = avatar.isOpen || avatar.needLevel > 0;
        isHidden = avatar.isHidden;
        needLevel = avatar.needLevel;
        avatarsInPack[id] = avatar;
    }

    public List<AvatarDefinition> GetListAvatarsInPack() => [.. avatarsInPack.Values];
}
