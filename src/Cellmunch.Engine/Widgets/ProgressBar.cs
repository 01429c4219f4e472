namespace Cellmunch.Engine.Widgets;

/// <summary>A track over which a fill widget grows from the left.</summary>
public class ProgressBar : Widget
{
    private readonly Widget fill;

    public ProgressBar(Widget track, Widget fill)
    {
        this.fill = fill;
        this.Add(track.Fill(), fill.Dock(Anchor.Left).FillY());
    }

    /// <summary>From 0 to 1; anything else is brought into that range, and "not a number" counts as 0.</summary>
    public float Value { get; set => field = value > 0 ? Math.Min(value, 1) : 0; }

    internal override void Tick(float seconds)
    {
        // Never narrower than it is tall, so that a rounded fill keeps the shape of the track's end.
        // A value that eases towards 0 never gets there, so less than half a unit counts as empty.
        var filled = Width * Value;
        fill.Width = filled < 0.5f ? 0 : Math.Max(Height, filled);
        fill.SetActive(fill.Width > 0);
    }
}
