using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Prizes;

public abstract class PrizeScenario : Scenario
{
    protected static NetworkFault Refusal { get; } = NetworkFault.Answer("""{"success":0,"error":"no"}""");

    /// <summary>The scraps in the air over all windows.</summary>
    protected static int Confetti(GameDriver game, string layer = "FX") =>
        game.Root.Child(layer)?.Tree().OfType<Particles>().Sum(system => system.Count) ?? 0;

    /// <summary>Two clicks on the same spot, the second before the server can have answered the first.</summary>
    protected static void DoubleClick(GameDriver game, string button, string path)
    {
        game.Wire.Break(path, NetworkFault.Delay(0.4));
        var spot = game.Root.UIToScreen(game.Widget<Button>(button).SceneRect.Center);
        game.Host.Click(spot);
        game.Host.Click(spot);
        game.Settle();
    }
}
