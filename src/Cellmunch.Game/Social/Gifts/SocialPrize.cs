using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Social.Requests;
using static Cellmunch.Game.Social.AppRequests.SocialRequestWindow;

namespace Cellmunch.Game.Social.Gifts;

/// <summary>One thing of a social reward, as a window shows it.</summary>
/// <param name="Booster">The booster's id, when the thing is one.</param>
public sealed record SocialPrize(SocialRequestGiftType GiftType, int Count, string Booster = "")
{
    public string CountText => $"#{Count}";

    public static IEnumerable<SocialPrize> Boosters(Dictionary<string, int> boosters) =>
        boosters.Select(entry => new SocialPrize(SocialRequestGiftType.booster, entry.Value, entry.Key));

    /// <summary>The coins, or without any the diamonds, or nothing.</summary>
    public static IEnumerable<SocialPrize> Money(SocialRewardResources? resources) => resources switch
    {
        { coins: > 0 } => [new(SocialRequestGiftType.coin, resources.coins)],
        { diamonds: > 0 } => [new(SocialRequestGiftType.diamond, resources.diamonds)],
        _ => [],
    };

    /// <summary>The boosters of a prize or gift, or without any its money.</summary>
    public static IEnumerable<SocialPrize> Of(SocialFriendRequestPrizeModel model) =>
        model.reward.boosters.Count > 0 ? Boosters(model.reward.boosters) : Money(model.reward.resources);

    /// <summary>A resource name; null for a booster that the game does not know.</summary>
    public string? Icon(DefinitionsManager definitions) => GiftType switch
    {
        SocialRequestGiftType.coin => definitions.currencyesDefinition.GetCurrencyImageUrl("coins"),
        SocialRequestGiftType.diamond => definitions.currencyesDefinition.GetCurrencyImageUrl("diamonds"),
        _ => definitions.boostersDefinition.GetBoosterById(Booster)?.icon,
    };

    public string Title(DefinitionsManager definitions, LocalizationStorage texts) => texts.Translate(GiftType switch
    {
        SocialRequestGiftType.coin => "[vkRequestGift_coins]",
        SocialRequestGiftType.diamond => "[vkRequestGift_diamonds]",
        _ => definitions.boostersDefinition.GetBoosterById(Booster)?.title ?? "",
    }).Replace("#n", $"{Count}");
}
