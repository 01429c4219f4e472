using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.World.Movement;

namespace Cellmunch.Game.Battle.Connection;

// Judges the line from delay samples and server timestamps. No room command carries either yet, so the line counts as good.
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

    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly AppConfigManager configsManager = null!;

    private readonly int[] delayArray = new int[delayArraySize];
    private readonly int[] timestampArray = new int[timestampArraySize];
    private int currentDelayArrayIndex;
    private int currentTimestampArrayIndex = -1;
    private float checkConnectionTimer;
    private bool _slowConnectionShowen;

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

    private void CheckQuality()
    {
        const int maxAge = TransformableBehaviour.MaxPredictionDelayInMilliseconds;
        checkConnectionTimer += (float)clock.Delta;
        if (checkConnectionTimer < GraceSeconds)
            return;
        usePrediction = avarageDelay > USE_PREDICTION_MIN_DELAY;
        isMaxPredictionDelayReached =
            activeServerTimestamp != NoTimestamp && TimeUtils.BattleClock - activeServerTimestamp > maxAge;

        var slow = isMaxPredictionDelayReached || avarageDelay > SlowDelay;
        ShowSlowConnection(slow);
        if (!slow)
            return;
        Log.Error($"avarageDelay:{avarageDelay}>600 "
            + $" TimeUtils.GetCurrentTimeSecondsUnix ({TimeUtils.GetCurrentTimeSecondsUnix()})"
            + $" - activeServerTimestamp{activeServerTimestamp}"
            + $" > TransformableBehaviour.MaxPredictionDelayInMilliseconds{maxAge}");
        configsManager.rateWinDisabled = true;
    }

    /// <summary>Shows the notice once for each slow spell.</summary>
    private void ShowSlowConnection(bool visible)
    {
        if (visible && !_slowConnectionShowen)
            uiManager.ShowInGameNotificationPopup(InGameWindowType.slowInternet);
        _slowConnectionShowen = visible;
    }
}
