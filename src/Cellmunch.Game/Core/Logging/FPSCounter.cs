namespace Cellmunch.Game.Core.Logging;

/// <summary>Counts frames by the second and, during battles, reports the rate to analytics once a minute.</summary>
public sealed class FPSCounter : Component
{
    // Seconds between two measurements, and between two reports.
    private const float deltaTime = 1;
    private const float deltaTimeSendBattleFps = 60;

    private int fpsCount;

    public int calculatedFPS { get; private set; }

    public bool isInBattle { get; set; }

    protected override void OnStart()
    {
        Repeat(deltaTime, deltaTime, () => (calculatedFPS, fpsCount) = (fpsCount, 0));
        Repeat(0, deltaTimeSendBattleFps, Report);
    }

    protected override void OnFrame() => fpsCount++;

    private void Report()
    {
        if (isInBattle)
            App.Host.Services.Analytics.DesignEvent("Battle:Fps", calculatedFPS);
    }
}
