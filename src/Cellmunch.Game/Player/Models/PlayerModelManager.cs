using Cellmunch.Game.Battle.Rooms;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.World.Controls;

namespace Cellmunch.Game.Player.Models;

/// <summary>Owns the server-driven models of the player. They are never replaced, so subscriptions to them stay valid.</summary>
public sealed class PlayerModelManager : BaseManager
{
    /// <summary>The back end's key for this login; null before it. Never log it.</summary>
    public string? serverKey { get; private set; }

    // The models exist from the start and get their services in Init: a native message may need one before the login.
    public ServerTimeModel serverTimeModel { get; } = new();
    public ServerRoomsModel serverRoomsModel { get; } = new();
    public VIPStatusModel vipStatusModel { get; } = new();
    public SkinPacksModel skinPacksModel { get; } = new();
    public TieModel tiesModel { get; } = new();
    public HatModel hatsModel { get; } = new();
    public ChestsModel chestsModel { get; } = new();
    public UserInfoModel userInfoModel { get; } = new();
    public RouletteModel rouletteModel { get; } = new();
    public SocialDataModel socialDataModel { get; } = new();
    public CurrencyesModel currencyesModel { get; } = new();
    public BoostersInInventoryModel boostersInInventoryModel { get; } = new();
    public InventorySlotsModel inventorySlotsModel { get; } = new();
    public ClansModel clansModel { get; } = new();
    public PlayersRatingModel playersRatingModel { get; } = new();
    public AutoAimModel autoAimModel { get; } = new();

    public override void Init()
    {
        object[] withServices = [hatsModel, vipStatusModel, skinPacksModel, userInfoModel, clansModel, autoAimModel];
        foreach (var model in withServices)
            ApplicationManager.InjectTo(model);
    }

    /// <summary>Hands one answer to every model. Only the login and the sync tell the <paramref name="serverTime"/>.</summary>
    public void Update(PlayerStateData modelData, string? serverTime = null)
    {
        // An empty key or id is one that its rule refused: the one in use stays.
        if (modelData.serverKey.Length > 0)
            serverKey = modelData.serverKey;
        if (DecimalText.TryParse(serverTime, out var time))
            serverTimeModel.serverTime = time;
        serverRoomsModel.UpdateRooms(modelData.socketRooms);
        socialDataModel.Update(modelData.socialInfo, modelData.linkedVkId);
        currencyesModel.Update(modelData.currencies);
        userInfoModel.Update(
            modelData.playerExperience, modelData.userServerId, modelData.dailyRewardStep,
            modelData.noobAssist.games, modelData.noobAssist.reward, modelData.nickname, modelData.nicknameProtected);
        vipStatusModel.Update(DecimalText.ParseOrZero(modelData.vipTill), modelData.vipForever == 1);
        skinPacksModel.Update(modelData.avatarPacks);
        skinPacksModel.Update(modelData.curWearedAvatarId);
        hatsModel.Update(modelData.hats, modelData.curWearedHat);
        tiesModel.Update(modelData.ties, modelData.curWearedtie);
        chestsModel.Update(modelData.chests);
        boostersInInventoryModel.Update(modelData.boosters);
        inventorySlotsModel.Update(modelData.inventorySlots, modelData.countOpenedInventorySlots);
        clansModel.UpdateMyClan(modelData.clanId, modelData.clan);
    }
}
