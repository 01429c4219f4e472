using static Cellmunch.Game.UI.Notices.InGameWindowType;

namespace Cellmunch.Game.UI.Notices;

/// <param name="Objects">The text itself for <see cref="untranslatableText"/>; otherwise values to format the text with.</param>
public sealed record InGameNotificationWindowOpenArgs(InGameWindowType Type, object[]? Objects) : BaseWindowOpenArgs
{
    /// <summary>The window or popup that the notice is about; none when it is about the game as a whole.</summary>
    public BaseWindow? About { get; init; }

    /// <summary>A text key, or the text as it stands; null for the kinds that say nothing.</summary>
    public string? Message => Type switch
    {
        untranslatableText => Objects is [var text] ? text?.ToString() : null,
        noInternet => "[inGameNotify_noInternet_Desc]",
        someWrong => "[inGameNotify_someGoWrong_Desc]",
        connectionLost => "[inGameNotify_connectionLost_Desc]",
        slowInternet => "[inGameNotify_slowConnection_Desc]",
        vkPostingOk => "[inGameNotify_vkPostOk_Desc]",
        innapSucceded => "[inGameNotify_innapSucceded_Desc]",
        innapFailed => "[inGameNotify_innapFailed_Desc]",
        vipRequed => "[inGameNotify_vipRequed_Desc]",
        notEnoughLevel => "[notEnoughLevel]",
        freeCoinsAdsAdded => "[freeCoins_ads_ok_bot]",
        freeCoinAdsNotAdeed => "[freeCoins_ads_bad_bot]",
        notEnouthGoldCoins => "[inGameNotify_notEnoughCoins_Desc]",
        notEnouthDiamonds => "[inGameNotify_notEnoughDiamonds_Desc]",
        socialJoinedGroup => "[socialProfileWindowVK_ingameNotifyJoin_bot]",
        showCannotBonus => Objects is null ? "[inGame_cannotBonus2_desc]" : "[inGame_cannotBonus_desc]",
        cannotBuySlotLevel => "[inventoryWindow_cannotSlotLevel_desc]",
        boosterNeedLevel => "[ingameNotification_boosterLevel_desc]",
        socialPrizeOk => "[ingame_social_prize_ok]",
        vkError => "[inGameNotify_vkError_Desc]",
        userNameEmpty => "[ingame_notification_username_empty]",
        featureNotImplemented => "[ingame_notification_not_implemented]",
        socialInvited => "[ingame_notification_social_invited]",
        chestPendingFailed => "[ingame_notification_error_open_chest]",
        clansCreateErrorTitle => "[ingame_notification_error_name_clan]",
        clansCreateErrorCode => "[ingame_notification_error_code_clan]",
        clansCreateErrorServer => "[ingame_notification_error_create_clan]",
        clansQueryInviteErrorServer => "[ingame_notification_error_request_invite]",
        changesSaved => "[ingame_notification_saved]",
        _ => null,
    };

    public bool IsFormatted => Type is showCannotBonus or cannotBuySlotLevel or vkError;

    /// <summary>Whether it tells of the line, which the player must see whatever else comes up meanwhile.</summary>
    public bool IsAboutTheLine => Type is noInternet or connectionLost or slowInternet;

    public bool IsGoodNews => Type is vkPostingOk or innapSucceded or freeCoinsAdsAdded or socialJoinedGroup or socialPrizeOk
        or socialInvited or changesSaved;
}
