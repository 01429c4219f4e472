/*
 * Stores the avatar and pack tables and fills the packs from the avatars. SetDefs adds the two
 * built-in packs first, then PackIdOf picks a pack for each avatar that is not hidden.
 */
using System.Globalization;

namespace Cellmunch.Game.Player.Definitions;

/// <summary>The avatars, sorted into the server's packs and two built-in ones.</summary>
public sealed class AvatarsDefinition
{
    public const string OPEN_AVATAR_PACK_ID = "open";
    public const string VIP_AVATAR_PACK_ID = "vip";

    public Dictionary<string, AvatarDefinition> avatars { get; private set; } = [];
    public Dictionary<string, AvatarPackDefinition> avatarsPacks { get; private set; } = [];

    public void SetDefs(Dictionary<string, AvatarDefinition> avatars, Dictionary<string, AvatarPackDefinition> avatarsPacks)
    {
        this.avatars = avatars;
        this.avatarsPacks = avatarsPacks;
        // These are written into the caller's dictionary and replace any pack it holds under the
        // same id. They must exist before the loop looks packs up.
        avatarsPacks[OPEN_AVATAR_PACK_ID] = new() { name = "Standart" };
        avatarsPacks[VIP_AVATAR_PACK_ID] = new() { name = "Vip" };

        foreach (var (id, avatar) in avatars.Where(entry => !entry.Value.isHidden))
        {
            if (avatarsPacks.TryGetValue(PackIdOf(avatar), out var pack))
                pack.AddAvatarToPack(id, avatar);
            else
                Log.Warning($"Avatar {id} names the unknown pack {avatar.packId}");
        }
    }

    /// <summary>
    /// The order of the cases matters: an avatar with vipAvatar 1 and needLevel 5 lands in "open",
    /// not in "vip".
    /// </summary>
    private static string PackIdOf(AvatarDefinition avatar) => avatar switch
    {
        { isOpen: true } or { needLevel: > 0 } => OPEN_AVATAR_PACK_ID,
        { isVipAvatar: true } => VIP_AVATAR_PACK_ID,
        _ => avatar.packId.ToString(CultureInfo.InvariantCulture),
    };
}
