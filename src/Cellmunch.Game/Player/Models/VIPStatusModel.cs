using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Player.Models;

public sealed class VIPStatusModel
{
    // Keeps an absurd end time from the server within what a date can hold.
    private const double LongestSeconds = 1000 * 365.0 * 24 * 3600;

    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public enum VIP { Unknown, Yes, No }

    private double? _vipTill;

    public bool isVipForever { get; private set; }

    /// <summary>The end of the bought VIP in Unix seconds on the server's clock, as last told; none before that.</summary>
    public double? vipTill => _vipTill;

    /// <summary>Bought VIP only, as of now on the server's clock, so that it ends when its time is up; see <see cref="GetIsVipActive"/>.</summary>
    public VIP vip => _vipTill switch
    {
        null => VIP.Unknown,
        var till => vipLenght > 0 && Math.Abs(till.Value) > 0.1 ? VIP.Yes : VIP.No,
    };

    /// <summary>Seconds of bought VIP left now.</summary>
    public double vipLenght =>
        Math.Clamp((_vipTill ?? 0) - playerModelManager.serverTimeModel.GetCorrectedUnixTime(), 0, LongestSeconds);

    /// <summary>The end of the bought VIP in the device's local time.</summary>
    public DateTime vipUntil => TimeUtils.GetCurrentDateTime().AddSeconds(vipLenght);

    /// <param name="vip_till">Unix seconds on the server's clock.</param>
    public void Update(double vip_till, bool vipForewer) => (_vipTill, isVipForever) = (vip_till, vipForewer);

    /// <summary>The one VIP test of the game: bought, given for a day by a reminder, or for ever.</summary>
    public bool GetIsVipActive() => vip == VIP.Yes || playerProfileManager.IsActiveVipFor1Day || isVipForever;
}
