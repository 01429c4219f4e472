using System.Globalization;
using System.Security.Cryptography;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Player.Profile;

// The day of VIP that a reminder gives. Only the device knows of it, so its key is misleading and its value enciphered.
public sealed partial class PlayerProfile
{
    private const string KEY_VIPFOR1DAY = "UseDefaultPlayer";
    private const string DateTimeOffsetFormatString = "yyyy-MM-ddTHH:mm:sszzz";
    private const int LargestClockGapSeconds = 6 * 3600;

    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    private DateTimeOffset? _startVipDate;

    // Told once for each time the server's time comes in, not at every look.
    private double _reportedServerTime = double.NaN;

    /// <summary>Counts only while the device's clock agrees with the server's, so that winding it back gains nothing.</summary>
    public bool IsActiveVipFor1Day =>
        _startVipDate is { } start && (App.Current.Host.UtcNow - start).Days == 0 && ClockAgreesWithServer();

    private static string _chiperPassword =>
        DecimalText.Of(App.Current.Host.Device.GraphicsDeviceId) + App.Current.Host.Device.Model + App.Current.Host.Device.Name;

    public void ActivateVipFor1Day()
    {
        _startVipDate = App.Current.Host.UtcNow.ToLocalTime();
        var start = _startVipDate.Value.ToString(DateTimeOffsetFormatString, CultureInfo.InvariantCulture);
        Store.SaveText(KEY_VIPFOR1DAY, StringCipher.Encrypt(start, _chiperPassword));
    }

    private void LoadOneDayVip()
    {
        if (!Store.HasKey(KEY_VIPFOR1DAY))
            return;
        try
        {
            var start = StringCipher.Decrypt(Store.GetString(KEY_VIPFOR1DAY), _chiperPassword);
            _startVipDate = DateTimeOffset.ParseExact(start, DateTimeOffsetFormatString, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // Renaming the device changes the pass phrase.
            Log.Warning("The stored one-day VIP cannot be read and counts as absent.");
        }
    }

    // The gap measured when the server's time came in, so that it holds however long the player has been idle since; and
    // at every look, that by which the device's clock has fallen behind the server's time carried on by the app's running
    // time, so that a clock wound back since then shows at once. A clock that has run ahead of it is one that went on
    // while the device slept with the game open, which gains nothing.
    private bool ClockAgreesWithServer()
    {
        var clock = playerModelManager.serverTimeModel;
        if (clock.serverTime <= 0)
            return false;

        var (local, server) = (TimeUtils.GetCurrentTimeSecondsUnix(), clock.GetServerTimeByRunningClock());
        var gap = Math.Max(Math.Abs(clock.correctionTime), server - local);
        if (gap <= LargestClockGapSeconds)
            return true;

        if (clock.serverTime != _reportedServerTime)
        {
            Log.Error(FormattableString.Invariant(
                $"# server time and local are incorrect local:{local} server:{server} diff:{gap} old:{(long)local}"));
            _reportedServerTime = clock.serverTime;
        }
        return false;
    }
}
