namespace Cellmunch.Engine.Device;

/// <summary>How a video ended.</summary>
public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>A video-advertising service. A null placement is the default one.</summary>
public interface IVideoAds
{
    bool DebugOutput { get; set; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string? placement = null);

    /// <summary>Plays a video and calls back once, on the main thread, when it is over.</summary>
    void Show(string? placement, Action<AdResult> ended);
}
