namespace Cellmunch.LocalServer.Social;

/// <param name="InviteRewards">Dealt out in turn to the friends who do not play yet.</param>
/// <param name="FirstGiftSeconds">From the first check of a linked player to the first gift.</param>
/// <param name="GiftSeconds">The least time between two gifts; the most is twice that.</param>
public sealed record SocialTable(
    Reward[] InviteRewards, int RequestsForReward, Reward RequestReward, Reward[] Gifts, int FirstGiftSeconds, int GiftSeconds);
