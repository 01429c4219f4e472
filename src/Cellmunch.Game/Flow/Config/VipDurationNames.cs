namespace Cellmunch.Game.Flow.Config;

/// <summary>One, seven and thirty days of VIP. The names go on the wire.</summary>
public enum VipDurationNames { vip1, vip7, vip30 }
