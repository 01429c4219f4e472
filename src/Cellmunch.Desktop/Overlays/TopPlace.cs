using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Widgets;

namespace Cellmunch.Desktop.Overlays;

/// <summary>
/// Where a sheet dropped in at the top of the screen rests: at the top, or just below the app's reserved strip while
/// what that shows must stay in sight, and below the sheets that came in before it and are still there. It moves as
/// the strip's need changes and as those sheets go; a sheet never moves for one that comes after it.
/// </summary>
internal sealed class TopPlace(Widget sheet) : Component
{
    // Units from the top of the screen, before and after the sheet has come in.
    private const float Outside = -40;
    private const float Inside = 14;

    // Units between two sheets, one below the other.
    private const float Gap = 14;

    // How quickly the sheet makes way: most of the way in a fifth of a second.
    private const float Readiness = 12;

    private float entered;
    private float clearance = float.NaN;

    /// <summary>How far the sheet has come in, from 0 to 1.</summary>
    public float Entered
    {
        set
        {
            entered = value;
            Pose();
        }
    }

    // Units to keep clear above the sheet.
    private float Needed
    {
        get
        {
            var root = UIRoot.Current;
            var above = root.Children.TakeWhile(node => node != sheet).OfType<Widget>()
                .Where(earlier => earlier.GetComponent<TopPlace>() is not null)
                .Sum(earlier => earlier.Height + Gap);
            return above + (root.KeepsReservedTopInSight ? root.ReservedTop : 0);
        }
    }

    protected override void OnFrame()
    {
        var needed = Needed;
        clearance = Math.Abs(needed - clearance) < 0.5f
            ? needed
            : float.Lerp(clearance, needed, Math.Min(1, App.Time.Delta * Readiness));
        Pose();
    }

    // A sheet that comes in while the strip or other sheets must be seen comes in below them straight away.
    private void Pose()
    {
        if (float.IsNaN(clearance))
            clearance = Needed;
        sheet.Dock(Anchor.Top, 0, float.Lerp(Outside, Inside, entered) + clearance);
    }
}
