using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Player.Models;

/// <summary>The avatar packs that the player owns and the avatar in use.</summary>
public sealed class SkinPacksModel
{
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public GameEvent<GameEventExceptionArgs> packsUpdatedEvent = new();

    public ExtendedString curAvatarId { get; } = new();
    public List<string> skinPacks { get; private set; } = [];

    public void Update(List<string> packs)
    {
        skinPacks = packs;
        packsUpdatedEvent.Dispatch(this, GameEventExceptionArgs.Empty);
    }

    public void Update(string curAvatarId) => SetAvatarId(curAvatarId);

    public void SetAvatarId(string newAvatarId) => curAvatarId.Value = newAvatarId;

    public bool IsUserHasAvatarPack(string packId) => packId switch
    {
        AvatarsDefinition.OPEN_AVATAR_PACK_ID => true,
        AvatarsDefinition.VIP_AVATAR_PACK_ID => playerModelManager.vipStatusModel.GetIsVipActive(),
        _ => skinPacks.Contains(packId),
    };
}
