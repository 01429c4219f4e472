using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Player.Models;

public sealed class VIPStatusModel
{
    // Keeps an absurd end time from the server within what a date can hold.
    private const double LongestSeconds = 1000 * 365.0 * 24 * 3600;

    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public enum VIP { Unknown, Yes, No }

    public bool isVipForever { get; private set; }

    /// <summary>Bought VIP only; see <see cref="GetIsVipActive"/>.</summary>
    public VIP vip { get; private set; }

    /// <summary>Seconds left at the last update.</summary>
    public double vipLenght { get; private set; }

    /// <summary>The end of the bought VIP in the device's local time.</summary>
    public DateTime vipUntil { get; private set; } = TimeUtils.GetCurrentDateTime();

    /// <param name="vip_till">Unix seconds on the server's clock.</param>
    public void Update(double vip_till, bool vipForewer)
    {
        vipLenght = Math.Clamp(vip_till - playerModelManager.serverTimeModel.serverTime, 0, LongestSeconds);
        isVipForever = vipForewer;
        vipUntil = TimeUtils.GetCurrentDateTime().AddSeconds(vipLenght);
        vip = vipLenght > 0 && Math.Abs(vip_till) > 0.1 ? VIP.Yes : VIP.No;
    }

    /// <summary>The one VIP test of the game: bought, given for a day by a reminder, or for ever.</summary>
    public bool GetIsVipActive() => vip == VIP.Yes || playerProfileManager.IsActiveVipFor1Day || isVipForever;
}
