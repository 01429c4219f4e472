/*
 * Holds one long-lived object per back-end call and supplies them with the services they use.
 * Construction creates them all; Init then walks the public properties by reflection and injects
 * into each value. Callers pick a property and call its send method with a call-back. GrantCoins
 * instead chains several: getSaltRequest, addCoinsRequest and, after a failed grant,
 * syncServerRequest.
 */
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Clans.Requests;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Requests;

namespace Cellmunch.Game.Backend;

/// <summary>The one object of every request to the lobby back end. None can send before <see cref="Init"/>.</summary>
public sealed class ServerAPIMng : BaseManager
{
    /// <summary>
    /// Each property is get-only and filled once, so one object serves repeated calls. A request
    /// that keeps state in fields, as RatingRequest does, shares it between calls that overlap.
    /// </summary>
    public GetLastAppVersionsRequest getLastAppVersionsRequest { get; } = new();
    public GetConfigsServerRequest getConfigsServerRequest { get; } = new();
    public LoginServerRequest loginRequest { get; } = new();
    public AttachToSocialRequest attachToSocialRequest { get; } = new();
    public PushTokenRequest pushTokenRequest { get; } = new();
    public SyncServerRequest syncServerRequest { get; } = new();
    public AddCoinsRequest addCoinsRequest { get; } = new();
    public GetSaltRequest getSaltRequest { get; } = new();

    /// <summary>
    /// Its type is BuyVIPRequest, in spite of the broader property name.
    /// </summary>
    public BuyVIPRequest buyItemRequest { get; } = new();
    public BuyAvatarsPackRequest buyAvatarsPackRequest { get; } = new();
    public TakeDailyAwardRequest takeDailyAwardRequest { get; } = new();
    public TakeRoundAwardRequest takeRoundAwardRequest { get; } = new();
    public EquipItemRequest EquipItemRequest { get; } = new();
    public UpgradeTieRequest upgradeTieRequest { get; } = new();
    public InventoryEquipRequest inventoryEquipRequest { get; } = new();
    public InventoryBuyPocketRequest inventoryBuyPocketRequest { get; } = new();
    public InventoryBuyItemRequest inventoryBuyItemRequest { get; } = new();
    public RouletteDataRequest rouletteDataRequest { get; } = new();
    public RouletteSpinRequest wheelSpinRequest { get; } = new();
    public WheelPrizeRequest wheelPrizeRequest { get; } = new();
    public UnlockChestRequest unlockChestRequest { get; } = new();
    public OpenChestRequest openChestRequest { get; } = new();

    public StartBattleRequest startBattleRequest { get; } = new();
    public GetUserInfoRequest getUserInfoRequest { get; } = new();
    public SaveUserMessageRequest saveUserMessageRequest { get; } = new();
    public ProtectNameRequest protectNameRequest { get; } = new();
    public CheckNameAvailabilityRequest checkNameAvailabilityRequest { get; } = new();

    /// <summary>Serves the player ratings as well.</summary>
    public RatingRequest clansRatingRequest { get; } = new();

    public VKSocialInviteRequest vkSocialInviteRequest { get; } = new();
    public VKSocialOnTakeRequest vkSocialOnTakeRequest { get; } = new();
    public VKSocialOnTakeProgressGiftRequest vkSocialOnTakeProgressGiftRequest { get; } = new();
    public VKSocialOnCheckGiftRequest vkSocialOnCheckGiftRequest { get; } = new();

    public ClansInfoRequest clansInfoRequest { get; } = new();
    public ClansSaveRequest clansSaveRequest { get; } = new();
    public ClansCreateRequest clansCreateRequest { get; } = new();
    public ClansQueryInviteRequest clansQueryInviteRequest { get; } = new();
    public ClansRecruitsRequest clansRecruitsRequest { get; } = new();
    public ClansRecruitsAllowRequest clansRecruitsAllowRequest { get; } = new();
    public ClansRecruitsRejectRequest clansRecruitsRejectRequest { get; } = new();
    public ClansRecruitsKickRequest clansRecruitsKickRequest { get; } = new();
    public ClansRecruitsPromoteRequest clansRecruitsPromoteRequest { get; } = new();
    public ClansIncreaseCapacityRequest clansIncreaseCapacityRequest { get; } = new();
    public ClansLeaveRequest clansLeaveRequest { get; } = new();
    public ClansRecomendedRequest clansRecomendedRequest { get; } = new();
    public FindClanByCodeRequest findClanByCodeRequest { get; } = new();
    public ClaimRewardRequest claimRewardRequest { get; } = new();

    /// <summary>Gives every request its services.</summary>
    public override void Init()
    {
        // GetProperties returns the public properties, inherited ones included, so a new request
        // is injected as soon as it is added as one; a private property or a plain field would be
        // missed and left without services. Any other public property added here would be passed
        // to InjectTo too, so it must hold an object fit for that.
        foreach (var request in typeof(ServerAPIMng).GetProperties())
            ApplicationManager.InjectTo(request.GetValue(this)!);
    }

    /// <summary>Asks for a one-time salt and then for the coins. Calls back once; a failed salt sends no grant.</summary>
    public void GrantCoins(int coins, CoinGrantReason reason, Action<ServerRequestArgs>? callback) =>
        getSaltRequest.GetSalt(salted =>
        {
            // There are two ways to the call-back: with a salt the grant is sent and OnGranted
            // calls back; without one the salt request's own failed args go to the caller. The
            // reason travels as its enum member's name, so renaming a member changes what the
            // server receives.
            if (salted.isSuccess)
                addCoinsRequest.RequestAddCoins(coins, reason.ToString(), salted.salt, OnGranted);
            else
                callback?.Invoke(salted);

            // isFail also covers a plain refusal, so the sync runs then too. CatchUp is called
            // before the call-back, and the caller still gets the failed grant, not the outcome of
            // the sync.
            void OnGranted(ServerRequestArgs granted)
            {
                // Only the answer may have been lost, with the coins paid.
                if (granted.isFail)
                    syncServerRequest.CatchUp();
                callback?.Invoke(granted);
            }
        });
}
