namespace Cellmunch.Engine.Device;

/// <summary>The services that a phone brings along. Whoever starts the application plugs in those it has.</summary>
public sealed record DeviceServices
{
    public INativeBridge Native { get; init; } = new Absent();

    public IVideoAds Ads { get; init; } = new Absent();

    public IGameServices GameServices { get; init; } = new Absent();

    public IAnalytics Analytics { get; init; } = new Absent();

    /// <summary>A service that the device lacks: nothing is ready, and whatever is asked for fails.</summary>
    private sealed class Absent : INativeBridge, IVideoAds, IGameServices, IAnalytics
    {
        public event Action<string, string>? MessageReceived { add { } remove { } }

        public bool DebugOutput { get; set; }

        public bool IsAuthenticated => false;

        public INativeClass? OpenClass(string name) => null;

        public void Initialize(string gameId, bool testMode) { }

        public bool IsReady(string? placement) => false;

        public void Show(string? placement, Action<AdResult> ended) => ended(AdResult.Failed);

        public void Authenticate(Action<bool> completed) => completed(false);

        public void ReportAchievement(string id, double percent, Action<bool> completed) => completed(false);

        public void SetUserId(string? id) { }

        public void DesignEvent(string name, double? value) { }
    }
}
