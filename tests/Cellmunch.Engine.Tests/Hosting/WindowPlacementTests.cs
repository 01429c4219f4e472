/*
 * Checks the arithmetic that places a window on a display, without opening one. Fit sizes and
 * centres a new window, Restore brings a remembered one back onto a display that is there, and
 * PlaceKeeper picks which of the reported places is worth remembering. The areas passed around are
 * those of the window's inside; Frame.Around adds the borders, and it is that whole which must lie
 * within a display.
 */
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

    /// <summary>
    /// The wanted size is 1280x720 times the scale, cut down in the same proportions where the
    /// display is too low. The expected heights of the cut rows lie 48 times the scale below the
    /// usable height: at 150 %, 1008 - 72 = 936, and 936 * 16 / 9 = 1664 wide. Widths are rounded
    /// down, as in 888 * 16 / 9 = 1578.67, which gives 1578.
    /// </summary>
    [Theory]
    [MemberData(nameof(Displays))]
    public void The_window_frame_included_lies_inside_the_usable_area(
        string display, float scale, Area usable, Frame? frame, int width, int height)
    {
        var inner = WindowPlacement.Fit(1280, 720, scale, usable, frame);

        Assert.Equal((width, height), (inner.Width, inner.Height));
        // An unknown frame is taken as 40 above and 8 on the other sides, so a size chosen without
        // one must leave at least that much room.
        var whole = (frame ?? new(40, 8, 8, 8)).Around(inner);
        Assert.True(usable.Contains(whole), $"On {display}, the window {whole} leaves {usable}.");
        // Centred: as much room on either side.
        Assert.InRange(whole.X - usable.X - (usable.X + usable.Width - whole.X - whole.Width), -1, 1);
    }

    // A display of 1920x1040 under a task bar, and a second one to its right; the frame is Windows' at 100 %.
    public static TheoryData<string, Area, Area> LeftPlaces => new()
    {
        { "on the primary display", new(100, 80, 1000, 600), new(100, 80, 1000, 600) },
        { "on the second display", new(2200, 300, 1000, 600), new(2200, 300, 1000, 600) },
        { "on a display that is gone", new(-2000, 300, 1000, 600), new(460, 236, 1000, 600) },
        { "far below every display", new(100, 5000, 1000, 600), new(460, 236, 1000, 600) },
        { "half across the primary display's left edge", new(-500, 300, 1000, 600), new(8, 300, 1000, 600) },
        { "with its title bar above the screen", new(100, 10, 1000, 600), new(100, 40, 1000, 600) },
        { "larger than the display it is on", new(2000, 0, 2500, 1500), new(1972, 40, 2500, 1352) },
    };

    /// <summary>
    /// A place that touches no display is centred on the first one. With 40 kept free above and 8
    /// below, the height is 648, so Y = (1040 - 648) / 2 + 40 = 236, and X = (1920 - 1000) / 2 =
    /// 460. A place partly on a display is only pushed inward. The last row is cut in height to
    /// 1400 - 48 = 1352, keeps its width, and moves left to 1920 + 2560 - 8 - 2500 = 1972.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeftPlaces))]
    public void A_window_comes_back_where_it_was_left_as_long_as_that_is_on_a_display(string where, Area left, Area back)
    {
        Area[] displays = [new(0, 0, 1920, 1040), new(1920, 0, 2560, 1400)];
        Frame frame = new(31, 8, 8, 8);

        var restored = WindowPlacement.Restore(left, displays, frame);

        Assert.True(restored == back, $"Left {where}, it came back at {restored}, not {back}.");
        // Checked with the real frame of 31 above, which is smaller than the room of 40 that the
        // expected places leave.
        Assert.Contains(displays, display => display.Contains(frame.Around(restored)));
    }

    [Fact]
    public void The_place_kept_is_the_last_one_that_was_neither_maximised_nor_full_screen()
    {
        Area first = new(10, 20, 800, 600), moved = new(50, 60, 900, 500), whole = new(0, 0, 1920, 1080);
        var keeper = new PlaceKeeper(first, isMaximised: false);

        keeper.Note(moved, isMaximised: false, isFullScreen: false);
        // A maximised report changes only the flag; the area stays the one to go back to.
        keeper.Note(whole, isMaximised: true, isFullScreen: false);
        Assert.Equal(new WindowPlace(moved, true), keeper.Place);

        // Full screen from a maximised window, and back to it.
        keeper.Note(whole, isMaximised: false, isFullScreen: true);
        // The report said not maximised, yet the flag stands: a full-screen report changes neither
        // the area nor the flag.
        Assert.Equal(new WindowPlace(moved, true), keeper.Place);
        // Only an ordinary report clears the flag, so the next full screen is remembered as coming
        // from a plain window.
        keeper.Note(moved, isMaximised: false, isFullScreen: false);
        keeper.Note(whole, isMaximised: false, isFullScreen: true);
        Assert.Equal(new WindowPlace(moved, false), keeper.Place);
    }
}
