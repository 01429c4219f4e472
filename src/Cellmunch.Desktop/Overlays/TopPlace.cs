using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Widgets;

namespace Cellmunch.Desktop.Overlays;

/// <summary>
/// Where a sheet dropped in at the top of the screen rests: at the top, or just below the app's reserved strip while
/// what that shows must stay in sight. It moves between the two as the strip's need changes.
/// </summary>
internal sealed class TopPlace(Widget sheet) : Component
{
    // Units from the top of the screen, before and after the sheet has come in.
    private const float Outside = -40;
    private const float Inside = 14;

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
    private static float Needed => UIRoot.Current is { KeepsReservedTopInSight: true } root ? root.ReservedTop : 0;

    protected override void OnFrame()
    {
        var needed = Needed;
        clearance = Math.Abs(needed - clearance) < 0.5f
            ? needed
            : float.Lerp(clearance, needed, Math.Min(1, App.Time.Delta * Readiness));
        Pose();
    }

    // A sheet that comes in while the strip must be seen comes in below it straight away.
    private void Pose()
    {
        if (float.IsNaN(clearance))
            clearance = Needed;
        sheet.Dock(Anchor.Top, 0, float.Lerp(Outside, Inside, entered) + clearance);
    }
}
