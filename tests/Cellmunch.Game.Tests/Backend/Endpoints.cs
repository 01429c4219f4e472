/*
 * Holds the table of back-end calls that PipelineTests walks, once to compare what goes out on the
 * wire and once to feed refused or garbled answers to the same calls. A row pairs the expected
 * path and form text with a delegate that sends the call through ServerAPIMng. The expected values
 * depend on state set up elsewhere: LoggedInTest applies user 77, key s3cret and room 5, and the
 * PipelineTests constructor stores the push token and the VK id, token and secret. Changing one of
 * those values means changing the rows here as well.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using static Cellmunch.Game.Clans.Requests.ClansRecruitsPromoteRequest;
using static Cellmunch.Game.Social.AppRequests.SocialRequestWindow;

namespace Cellmunch.Game.Tests.Backend;

/// <summary>One call of a request, with the path and the fields that the back end must see.</summary>
internal sealed record Endpoint(string Path, string Fields, Action<ServerAPIMng, Action<ServerRequestArgs>> Send);

/// <summary>
/// The form is compared as a single string of key=value pairs joined by &amp;, so field order
/// matters and an empty value such as group= must still be sent. The path is appended to LobbyUrl
/// as it stands, so a leading slash is part of the expectation. Values are compared before form
/// encoding; the path is compared after it, which is why the user id "../save?a" appears as
/// ..%2Fsave%3Fa and cannot reach users/profile/save.
/// </summary>
internal static class Endpoints
{
    /// <summary>
    /// The id and key match userServerId and serverKey in LoggedInTest.State. Rows append their own
    /// fields after these three.
    /// </summary>
    private const string Base = "userId=77&locale=en&serverKey=s3cret";
    /// <summary>
    /// Shared by the create and save rows, which go to the same path; the extra clanId=6 is what
    /// tells a save from a create.
    /// </summary>
    private const string Clan = Base + "&pic=1.2.3&name=n&lead=l&about=a&group=&code=C&minLevel=4";
    /// <summary>
    /// The start of a JSON object in its decrypted form, left open after a comma. A row may add
    /// members that end in a comma and must then finish with Who: Social, then "vkId":"5", and then
    /// Who make one complete object.
    /// </summary>
    private const string Social = """data={"userId":"77","serverKey":"s3cret",""";
    /// <summary>
    /// Closes the JSON object, so it has to come last. It also works straight after an opening
    /// brace, as in the mobile/getsalt row.
    /// </summary>
    private const string Who = "\"user_id\":\"device-1\",\"player_id\":\"77\",\"platform\":\"android\"}";

    /// <summary>
    /// A row must put exactly one request on the wire when its answer fails, because PipelineTests
    /// compares the number of requests with the number of rows. GrantCoins therefore expects just
    /// mobile/getsalt here, and the addcoins call has its own row. Some values are converted on the
    /// way: true and false become 1 and 0, coins 5 becomes the text "5", and roomType=2 agrees with
    /// the type of room 5 in the player state. The id 8589934592 is 2 to the power 33, so it would
    /// not survive a 32-bit integer.
    /// </summary>
    public static IReadOnlyList<Endpoint> All { get; } =
    [
        new("mobile/version", "platform=android", (api, done) => api.getLastAppVersionsRequest.RequestLastAppVersions(done)),
        new("mobile/configs", "platform=android&locale=en&version=1.2.3",
            (api, done) => api.getConfigsServerRequest.GetConfigsRequest(done)),
        new("mobile/auth", "oldDeviceId=&deviceId=device-1&platform=android&token=push&locale=en&version=1.2.3",
            (api, done) => api.loginRequest.RequestLoginInfo(done)),
        new("mobile/sync", Base + "&version=1.2.3&vkId=42&vkMobileAccessToken=t&vkMobileAccessSecret=s&vkCityId=0",
            (api, done) => api.syncServerRequest.SyncServer(done)),
        new("/mobile/device/token", "deviceId=device-1&platform=android&token=push&serverKey=s3cret&userId=77",
            (api, done) => api.pushTokenRequest.RequestSendPushToken(done)),
        new("/mobile/social/attach", Base + "&social=vk&deviceId=device-1&socialId=42&accessToken=t&platform=android",
            (api, done) => api.attachToSocialRequest.RequestAttachToSocial(done)),
        new("mobile/getsalt", "data={" + Who, (api, done) => api.GrantCoins(5, CoinGrantReason.adv, done)),
        new("mobile/addcoins", """data={"type":"rate","salt":"x","coins":"5",""" + Who,
            (api, done) => api.addCoinsRequest.RequestAddCoins(5, "rate", "x", done)),

        new("api/shop/buyItem", Base + "&itemId=8&amount=3",
            (api, done) => api.inventoryBuyItemRequest.InventoryBuyItem(done, "8", 3)),
        new("/api/shop/buyVip", Base + "&vip=vip7", (api, done) => api.buyItemRequest.RequestBuyVip(VipDurationNames.vip7, done)),
        new("/api/shop/buyAvatarsPack", Base + "&pack=2",
            (api, done) => api.buyAvatarsPackRequest.RequestBuyAvatarsPack("2", done)),
        new("api/inventory/equip", Base + "&itemId=8&itemType=item&pocket=1",
            (api, done) => api.inventoryEquipRequest.InventoryEquip(1, "8", done)),
        new("api/inventory/equip", Base + "&itemId=4&itemType=tie",
            (api, done) => api.EquipItemRequest.EquipItem(EquipItemRequest.EQUIP_ITEM_TYPE.tie, "4", done)),
        new("api/inventory/buyPocket", Base, (api, done) => api.inventoryBuyPocketRequest.InventoryBuyPocket(done)),
        new("/ties/upgrade", Base + "&tieId=4", (api, done) => api.upgradeTieRequest.UpgradeTie("4", done)),
        new("chests/unlock", Base + "&chestId=9", (api, done) => api.unlockChestRequest.UnlockChest("9", done)),
        new("chests/open", Base + "&chestId=9", (api, done) => api.openChestRequest.OpenChest("9", done)),
        new("api/roulette", Base, (api, done) => api.rouletteDataRequest.RequestWheelData(done)),
        new("api/roulette/spin", Base, (api, done) => api.wheelSpinRequest.RequestWheelSpin(done)),
        new("api/roulette/collect", Base + "&type=t&id=2",
            (api, done) => api.wheelPrizeRequest.RequestWheelPrize("t", "2", done)),
        new("api/online/reward", Base, (api, done) => api.takeDailyAwardRequest.TakeDailyAward(done)),
        new("api/noob/reward", Base, (api, done) => api.takeRoundAwardRequest.TakeRoundAward(done)),

        new("/api/rating/getRating", Base + "&offset=8&type=level",
            (api, done) => api.clansRatingRequest.RequestRating(PlayersRatingSortingType.Level, 8, done)),
        new("/api/rating/getRating", Base + "&offset=0&type=clansWins",
            (api, done) => api.clansRatingRequest.RequestRating(ClansRatingSortingType.Wins, 0, done)),
        new("users/profile/..%2Fsave%3Fa", Base, (api, done) => api.getUserInfoRequest.GetUserInfo("../save?a", done)),
        new("users/profile/save", Base + "&lead=Hi", (api, done) => api.saveUserMessageRequest.SaveUserMessage("Hi", done)),
        new("/users/nickname/check", Base + "&nickname=Ann",
            (api, done) => api.checkNameAvailabilityRequest.Request("Ann", done)),
        new("/users/nickname/protect", Base + "&nickname=Ann", (api, done) => api.protectNameRequest.Request("Ann", done)),
        new("/api/start", Base + "&big=1&veryBig=0&avatar=3&roomId=5&roomType=2&nickname=Ann",
            (api, done) => api.startBattleRequest.SendStartBattle(true, false, "3", "Ann", "5", done)),

        new("/api/clans/save", Clan,
            (api, done) => api.clansCreateRequest.RequestCreateClan("1.2.3", "n", "l", "a", "", "C", 4, done)),
        new("/api/clans/save", Clan + "&clanId=6",
            (api, done) => api.clansSaveRequest.RequestSaveClan("1.2.3", "n", "l", "a", "", "C", 4, "6", done)),
        new("/api/clans/info", Base + "&clanId=6", (api, done) => api.clansInfoRequest.RequestClanInfo("6", done)),
        new("/api/clans/leave", Base, (api, done) => api.clansLeaveRequest.Request(done)),
        new("/api/clans/request/send", Base + "&clanId=6", (api, done) => api.clansQueryInviteRequest.RequestInvite("6", done)),
        new("/api/clans", Base, (api, done) => api.clansRecomendedRequest.RequestRecomendedClans(done)),
        new("/api/clans/recruits", Base + "&offset=1", (api, done) => api.clansRecruitsRequest.RequestRequests(1, done)),
        new("/api/clans/request/accept", Base + "&memberId=3", (api, done) => api.clansRecruitsAllowRequest.Request(3, done)),
        new("/api/clans/request/reject", Base + "&memberId=3", (api, done) => api.clansRecruitsRejectRequest.Request(3, done)),
        new("/api/clans/kick", Base + "&memberId=3", (api, done) => api.clansRecruitsKickRequest.Request("3", done)),
        new("/api/clans/recruits/promote", Base + "&memberId=3&action=unset&status=3",
            (api, done) => api.clansRecruitsPromoteRequest.Request("3", AssignAction.Unset, Role.Recruiter, done)),
        new("/api/clans/recruits/promote", Base + "&memberId=3&action=set&status=1",
            (api, done) => api.clansRecruitsPromoteRequest.Request("3", AssignAction.Set, Role.Owner, done)),
        new("/api/clans/increase-capacity", Base, (api, done) => api.clansIncreaseCapacityRequest.Request(done)),
        new("api/clans/search", Base + "&code=C", (api, done) => api.findClanByCodeRequest.FindClanByCode("C", done)),
        new("/rewards/claim", Base + "&label=war", (api, done) => api.claimRewardRequest.Request("war", done)),

        new("mobile/invite/progress", Social + "\"vkIds\":[5,8589934592]," + Who,
            (api, done) => api.vkSocialInviteRequest.RequestVKSocialInvite(RequestType.invite, [5, 8589934592], done)),
        new("mobile/request/progress", Social + "\"vkIds\":[]," + Who,
            (api, done) => api.vkSocialInviteRequest.RequestVKSocialInvite(RequestType.request, [], done)),
        new("mobile/invite/reward", Social + "\"vkId\":\"5\"," + Who,
            (api, done) => api.vkSocialOnTakeRequest.RequestVKSocialOnTake(RequestType.invite, "5", done)),
        new("mobile/request/after-sent", Social + "\"vkId\":\"5\"," + Who,
            (api, done) => api.vkSocialOnTakeRequest.RequestVKSocialOnTake(RequestType.request, "5", done)),
        new("mobile/request/reward", Social + Who,
            (api, done) => api.vkSocialOnTakeProgressGiftRequest.RequestVKSocialOnTakeProgressGift(done)),
    ];
}
