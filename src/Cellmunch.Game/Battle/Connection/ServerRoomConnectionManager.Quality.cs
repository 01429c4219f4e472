using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.World.Movement;

namespace Cellmunch.Game.Battle.Connection;

// Judges the line from the battle's frames, from delay samples and from server timestamps, and tells the player when it
// is slow. No room command carries a delay or a timestamp yet, so those two count as good.
public sealed partial class ServerRoomConnectionManager
{
    /// <summary>The average delay, in milliseconds, above which the arena predicts movement.</summary>
    public const int USE_PREDICTION_MIN_DELAY = 165;

    /// <summary>Also the time over which the arena interpolates a snapshot.</summary>
    public const float USE_PREDICTION_MIN_DELAY_IN_SECONDS = USE_PREDICTION_MIN_DELAY / 1000f;

    private const int SlowDelay = 600;
    private const float GraceSeconds = 5;
    private const int delayArraySize = 10;
    private const int timestampArraySize = 10;
    private const int NoTimestamp = int.MinValue;

    // A room sends many frames a second: one that is two seconds late leaves the arena standing still. Frames flow again
    // once they have come a second apart at most for a second.
    private const double LateFrame = 2;
    private const double SteadyGap = 1;
    private const double SteadyFor = 1;

    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly AppConfigManager configsManager = null!;

    private readonly int[] delayArray = new int[delayArraySize];
    private readonly int[] timestampArray = new int[timestampArraySize];
    private int currentDelayArrayIndex;
    private int currentTimestampArrayIndex = -1;
    private float checkConnectionTimer;
    private bool _slowConnectionShowen;

    // When the newest frame came, or the socket opened or the login went, if that was later.
    private double lastHeard;

    // When the newest run of frames began, each within a steady gap of the last; none since the socket opened or the
    // login went.
    private double? flowingSince;

    public bool usePrediction { get; private set; }
    public bool isMaxPredictionDelayReached { get; private set; }

    /// <summary>The latest delay sample in milliseconds; setting it adds a sample.</summary>
    public int currentDelay
    {
        get => delayArray[currentDelayArrayIndex];
        set => delayArray[currentDelayArrayIndex = (currentDelayArrayIndex + 1) % delayArraySize] = value;
    }

    public int avarageDelay => delayArray.Sum() / delayArraySize;

    /// <summary>The battle time of the newest server data.</summary>
    public int activeServerTimestamp
    {
        get => currentTimestampArrayIndex < 0 ? NoTimestamp : timestampArray[currentTimestampArrayIndex];
        set => timestampArray[currentTimestampArrayIndex = (currentTimestampArrayIndex + 1) % timestampArraySize] = value;
    }

    private void HearRoom()
    {
        var now = clock.Now;
        if (flowingSince is null || now - lastHeard > SteadyGap)
            flowingSince = now;
        lastHeard = now;
    }

    /// <summary>For a new socket, or a room that is due to send from now on.</summary>
    private void ListenAfresh() => (lastHeard, flowingSince) = (clock.Now, null);

    private void CheckQuality()
    {
        var slow = IsRoomBehind();
        if (CurrentConnectionState == ConnectionState.Connected && (checkConnectionTimer += (float)clock.Delta) >= GraceSeconds)
            slow |= IsLineSlow();
        ShowSlowConnection(slow);
        if (slow)
            configsManager.rateWinDisabled = true;
    }

    /// <summary>
    /// Whether the battle's room has fallen behind: a frame late, none since the login after its grace, or the line
    /// being mended. A player who was told so hears otherwise only once frames flow again.
    /// </summary>
    private bool IsRoomBehind()
    {
        if (!ExpectsFrames || CurrentConnectionState == ConnectionState.Disconnected)
            return false;
        if (CurrentConnectionState != ConnectionState.Connected)
            return true;
        var waited = clock.Now - lastHeard;
        var isSteady = lastHeard - flowingSince >= SteadyFor;
        return waited > (flowingSince is null ? GraceSeconds : LateFrame) || (_slowConnectionShowen && !isSteady);
    }

    private bool IsLineSlow()
    {
        const int maxAge = TransformableBehaviour.MaxPredictionDelayInMilliseconds;
        usePrediction = avarageDelay > USE_PREDICTION_MIN_DELAY;
        isMaxPredictionDelayReached =
            activeServerTimestamp != NoTimestamp && TimeUtils.BattleClock - activeServerTimestamp > maxAge;
        var slow = isMaxPredictionDelayReached || avarageDelay > SlowDelay;
        if (slow)
        {
            Log.Error($"avarageDelay:{avarageDelay}>600 "
                + $" TimeUtils.GetCurrentTimeSecondsUnix ({TimeUtils.GetCurrentTimeSecondsUnix()})"
                + $" - activeServerTimestamp{activeServerTimestamp}"
                + $" > TransformableBehaviour.MaxPredictionDelayInMilliseconds{maxAge}");
        }
        return slow;
    }

    /// <summary>Shows the notice once for each slow spell, and takes it away when the spell ends.</summary>
    private void ShowSlowConnection(bool visible)
    {
        if (visible && !_slowConnectionShowen)
            uiManager.ShowInGameNotificationPopup(null, InGameWindowType.slowInternet);
        else if (!visible && _slowConnectionShowen)
            uiManager.HideInGameNotification(InGameWindowType.slowInternet);
        _slowConnectionShowen = visible;
    }
}
