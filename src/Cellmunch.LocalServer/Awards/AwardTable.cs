namespace Cellmunch.LocalServer.Awards;

/// <param name="SeventhDay">The last step of the daily award.</param>
/// <param name="SaltSeconds">How long an unused salt stays good.</param>
/// <param name="MaxFriendsPerInvite">The most friends that one invitation grant pays for.</param>
/// <param name="GrantsPerDay">
/// By kind, how often a day a client may ask for coins. A client counts its three better-paid videos over 24 hours of its own,
/// and two such periods can meet in one of the server's days: "firstVideo" allows for both.
/// </param>
internal sealed record AwardTable(Reward SeventhDay, int SaltSeconds, int MaxFriendsPerInvite, Stock GrantsPerDay);
