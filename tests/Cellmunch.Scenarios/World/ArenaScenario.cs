using System.Numerics;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Objects;
using Cellmunch.Harness;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Scenarios.World;

/// <summary>Base of the tests of the world: a real battle in which the test decides what the room reports.</summary>
public abstract class ArenaScenario : Scenario
{
    protected StagedArena Arena { get; private set; } = null!;

    protected GameDriver Game => Arena.Game;

    protected GameObjectFactory Factory => Game.Arena;

    protected static WorldUpdate Update => new();

    protected void Stage(DriverOptions? options = null) => Arena = new StagedArena(Launch(options).ToLobby());

    /// <summary>Stages a battle in which the player has cell 1, and lets the camera settle on it.</summary>
    protected void StageWithOwnCell(int size = 50, DriverOptions? options = null)
    {
        Stage(options);
        Arena.Own(1).Send(Update.Cell(1, 1000, 1000, size)).Run(1);
    }

    protected Vector2 PositionOf(int cell) => Factory.GetMicrobe(cell)!.Model.Position;

    protected VisualCircle VisualOf(int cell) => (VisualCircle)Factory.GetMicrobe(cell)!.Model.Visual;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}");
}
