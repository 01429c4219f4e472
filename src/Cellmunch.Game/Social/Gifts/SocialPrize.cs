using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Social.Requests;

namespace Cellmunch.Game.Social.Gifts;

/// <summary>One thing of a social reward, as a window shows it.</summary>
/// <param name="Icon">A resource name; null for a booster that the game does not know.</param>
/// <param name="TitleKey">Its text may hold "#n" for the count.</param>
public sealed record SocialPrize(string? Icon, string TitleKey, int Count)
{
    public string CountText => $"#{Count}";

    public static List<SocialPrize> Boosters(Dictionary<string, int> boosters, DefinitionsManager definitions) =>
    [
        .. from entry in boosters
           let booster = definitions.boostersDefinition.GetBoosterById(entry.Key)
           select new SocialPrize(booster?.icon, booster?.title ?? "", entry.Value),
    ];

    /// <summary>The coins, or without any the diamonds, or nothing.</summary>
    public static List<SocialPrize> Money(SocialRewardResources? resources, DefinitionsManager definitions)
    {
        var currencies = definitions.currencyesDefinition;
        return resources switch
        {
            { coins: > 0 } => [new(currencies.GetCurrencyImageUrl("coins"), "[vkRequestGift_coins]", resources.coins)],
            { diamonds: > 0 } =>
                [new(currencies.GetCurrencyImageUrl("diamonds"), "[vkRequestGift_diamonds]", resources.diamonds)],
            _ => [],
        };
    }

    /// <summary>The boosters of a prize or gift, or without any its money.</summary>
    public static List<SocialPrize> Of(SocialFriendRequestPrizeModel model, DefinitionsManager definitions) =>
        model.reward.boosters.Count > 0
            ? Boosters(model.reward.boosters, definitions)
            : Money(model.reward.resources, definitions);

    public string Title(LocalizationStorage texts) => texts.Translate(TitleKey).Replace("#n", $"{Count}");
}
