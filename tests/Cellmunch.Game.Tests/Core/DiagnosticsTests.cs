/*
 * Checks the frame rate meters and the screenshot helper on the host's stepped clock. The test
 * class stands in for the analytics service and collects what is reported to it.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Scene;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Core.Utilities;

namespace Cellmunch.Game.Tests.Core;

public sealed class DiagnosticsTests : CoreTest, IAnalytics
{
    private readonly List<(string Name, double? Value)> reports = [];

    [Fact]
    public void The_frame_rate_is_reported_once_a_minute_and_only_in_battle()
    {
        Host.Services = new() { Analytics = this };
        var counter = SceneObject.Create("counter").AddComponent<FPSCounter>();
        // Only the second stretch of 70 seconds is spent in battle, and it has room for one full
        // minute, hence a single report.
        Host.Run(70);
        counter.isInBattle = true;
        Host.Run(70);

        var report = Assert.Single(reports);
        Assert.Equal("Battle:Fps", report.Name);
        Assert.InRange(report.Value!.Value, 29, 31);
    }

    [Fact]
    public void The_quick_meter_follows_a_drop_in_the_frame_rate()
    {
        var meter = SceneObject.Create("meter").AddComponent<PerformanceManager>();
        Host.Run(1);
        // Sixty frames of 0.05 seconds are three seconds at 20 frames a second, long enough for
        // the smoothed value to settle there.
        Host.Step(60, secondsEach: 0.05);

        Assert.InRange(meter.Fps, 16, 20.5);
        Assert.Equal(20, meter.SmoothedFps, tolerance: 0.1);
    }

    [Fact]
    public void A_screenshot_replaces_the_one_before_it()
    {
        // The two widths differ, so the one remaining file shows by its width which picture it
        // holds.
        foreach (var width in (int[])[200, 320])
        {
            Host.App.Screen.Resize(width, 100);
            Scheduler.StartCoroutine(Utils.TakeScreenShootCoroutine(Trace.Add), this);
            Host.Step(5);
        }

        using var picture = Texture.Decode(File.ReadAllBytes(Assert.Single(Trace.Distinct())));
        Assert.Equal(320, picture!.Width);
    }

    void IAnalytics.SetUserId(string? id) { }

    void IAnalytics.DesignEvent(string name, double? value) => reports.Add((name, value));
}
