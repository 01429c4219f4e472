namespace Cellmunch.Game.Backend.Account;

/// <summary>Why the client asks for coins. The names go on the wire.</summary>
public enum CoinGrantReason { adv, rate, group_join_vk, invite, double_coins }
