namespace Cellmunch.LocalServer.Awards;

/// <param name="SeventhDay">The last step of the daily award.</param>
/// <param name="MaxFriendsPerInvite">The most friends that one invitation grant pays for.</param>
/// <param name="GrantsPerDay">By reason, how often a day a client may ask for coins.</param>
public sealed record AwardTable(Reward SeventhDay, int MaxFriendsPerInvite, Stock GrantsPerDay);
