using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Player.Models;

/// <summary>The avatar packs that the player owns and the avatar in use.</summary>
public sealed class SkinPacksModel
{
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly DefinitionsManager definitionsManager = null!;
    private readonly UnsentChoice chosenAvatar = new("AVATAR");

    public GameEvent<GameEventExceptionArgs> packsUpdatedEvent = new();

    public ExtendedString curAvatarId { get; } = new();
    public List<string> skinPacks { get; private set; } = [];

    private string UserId => playerModelManager.userInfoModel.serverUserId;

    public void Update(List<string> packs)
    {
        skinPacks = packs;
        packsUpdatedEvent.Dispatch(this, GameEventExceptionArgs.Empty);
    }

    /// <summary>Takes the server's avatar, unless the player has since chosen another and may still wear it.</summary>
    public void Update(string curAvatarId) =>
        this.curAvatarId.Value = chosenAvatar.Get(UserId) is { } chosen && CanWear(chosen) ? chosen : curAvatarId;

    /// <summary>The avatar holds against the server's until <see cref="MarkAvatarSent"/>.</summary>
    public void SetAvatarId(string newAvatarId) => chosenAvatar.Keep(UserId, curAvatarId.Value = newAvatarId);

    public void MarkAvatarSent() => chosenAvatar.Forget(UserId);

    public bool CanWear(string avatarId) => definitionsManager.avatarsDefinition.avatarsPacks.Any(pack =>
        pack.Value.avatarsInPack.TryGetValue(avatarId, out var avatar)
        && IsUserHasAvatarPack(pack.Key)
        && playerModelManager.userInfoModel.CurrentLevel.Number >= avatar.needLevel);

    public bool IsUserHasAvatarPack(string packId) => packId switch
    {
        AvatarsDefinition.OPEN_AVATAR_PACK_ID => true,
        AvatarsDefinition.VIP_AVATAR_PACK_ID => playerModelManager.vipStatusModel.GetIsVipActive(),
        _ => skinPacks.Contains(packId),
    };
}
