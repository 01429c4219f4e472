/*
 * Records who asked to join; simulated managers answer the oldest SentAt first.
 */
namespace Cellmunch.LocalServer.Clans;

public sealed record JoinRequest(long PlayerId, long SentAt);
