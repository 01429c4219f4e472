using Cellmunch.Engine.Hosting.Sdl;

namespace Cellmunch.Engine.Tests.Hosting;

public sealed class WindowPlacementTests
{
    // Windows counts pixels, so its window scale is the display's; its frame and task bar grow with it.
    // Where a frame is missing, the window system has not told it yet, as on X11 before the window is shown.
    public static TheoryData<string, float, Area, Frame?, int, int> Displays => new()
    {
        { "Windows 1920x1080 at 100 %", 1, new(0, 0, 1920, 1032), new(31, 8, 8, 8), 1280, 720 },
        { "Windows 1920x1080 at 125 %", 1.25f, new(0, 0, 1920, 1020), new(39, 10, 10, 10), 1600, 900 },
        { "Windows 1920x1080 at 150 %", 1.5f, new(0, 0, 1920, 1008), new(46, 12, 12, 12), 1664, 936 },
        { "Windows 1920x1080 at 200 %", 2, new(0, 0, 1920, 984), new(62, 16, 16, 16), 1578, 888 },
        { "Windows 3840x2160 at 200 %", 2, new(0, 0, 3840, 2064), new(62, 16, 16, 16), 2560, 1440 },
        { "Windows 1366x768 at 100 %", 1, new(0, 0, 1366, 728), new(31, 8, 8, 8), 1208, 680 },
        { "a second Windows display, left of the first", 1.5f, new(-2560, 200, 2560, 1380), new(46, 12, 12, 12), 1920, 1080 },
        { "Linux 1920x1080 at 125 %, under a top bar", 1.25f, new(0, 34, 1920, 1046), null, 1600, 900 },
        { "Linux 3840x2160 at 200 %", 2, new(0, 54, 3840, 2106), null, 2560, 1440 },
        { "macOS 1440x900 points, in points", 1, new(0, 25, 1440, 800), new(28, 0, 0, 0), 1280, 720 },
        { "macOS 1280x800 points", 1, new(0, 25, 1280, 700), new(28, 0, 0, 0), 1159, 652 },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void The_window_frame_included_lies_inside_the_usable_area(
        string display, float scale, Area usable, Frame? frame, int width, int height)
    {
        var inner = WindowPlacement.Fit(1280, 720, scale, usable, frame);

        Assert.Equal((width, height), (inner.Width, inner.Height));
        var whole = (frame ?? new(40, 8, 8, 8)).Around(inner);
        Assert.True(usable.Contains(whole), $"On {display}, the window {whole} leaves {usable}.");
        // Centred: as much room on either side.
        Assert.InRange(whole.X - usable.X - (usable.X + usable.Width - whole.X - whole.Width), -1, 1);
    }
}
