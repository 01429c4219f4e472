namespace Cellmunch.Game.Lobby.Effects;

/// <summary>What confetti looks like and how it flies.</summary>
internal static class ConfettiEffect
{
    private const float FlightSeconds = 3.4f;

    private static readonly Color[] Colors =
        [Tone.Gold.Top, Tone.Red.Top, Tone.Green.Top, Tone.Blue.Top, Tone.Violet.Top, Tone.Teal.Top, Palette.Text];

    /// <summary>A new layer over every window and popup; it lets the pointer through.</summary>
    public static Widget Layer(string name)
    {
        var layer = new Widget(name) { Depth = 300 }.Fill();
        layer.SetParent(UIRoot.Current);
        return layer;
    }

    /// <summary>One salvo from the two lower corners.</summary>
    public static Widget Cannons() => Ui.Group(Cannon(Anchor.BottomLeft, 56), Cannon(Anchor.BottomRight, 124))
        .With(new DelayedAutoDestroy { timeToDestroy = FlightSeconds });

    /// <summary>A steady fall from the upper edge. Size and speed are for a view 100 units high.</summary>
    public static Particles Rain() => Paper().FillX().Pin(Anchor.Top, 0, -20).Set(rain =>
        (rain.Rate, rain.Direction, rain.Spread, rain.StartSize, rain.StartSpeed) = (70, -90, 60, 3.6f, 60));

    private static Particles Cannon(Vector2 corner, float direction) => Paper().Pin(corner).Set(cannon =>
    {
        (cannon.Burst, cannon.Direction, cannon.Spread, cannon.StartSize, cannon.StartSpeed) = (90, direction, 50, 30, 2700);
        cannon.Play();
    });

    private static Particles Paper() => new("confetti_strip", "confetti_curl", "confetti_star", "confetti_dot")
    {
        Colors = Colors,
        Lifetime = FlightSeconds,
        Variation = 0.55f,
        Gravity = 620,
        Drag = 2.6f,
        Spin = 420,
    };
}
