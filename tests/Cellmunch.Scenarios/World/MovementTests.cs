/*
 * Checks how positions from the room turn into motion on screen: gliding between snapshots, the
 * start of new parts, prediction on a slow line and the camera's pursuit. Exact frame lengths
 * matter here, so tests choose them through Step. Queue leaves delivery to the next step, which
 * lets a test separate the arrival of a snapshot from the passing of time.
 */
using System.Numerics;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.Core.Utilities;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Scenarios.World;

public sealed class MovementTests : ArenaScenario
{
    [Fact]
    public void A_cell_glides_to_each_snapshot_from_where_it_is_shown_and_a_recycled_one_does_not()
    {
        Stage();
        Arena.Send(Update.Cell(2, 100, 100, 40)).Step();
        var first = Factory.GetMicrobe(2);

        // 0.0825 is half of a glide, so the cell is halfway from 100 to 200.
        Arena.Send(Update.Cell(2, 200, 100, 40)).Step(1, 0.0825);
        AssertNear(new(150, 100), PositionOf(2));

        Arena.Queue(Update.Cell(2, 150, 300, 40).ToFrame());
        // The step of length 0 delivers the snapshot without moving time. The glide then starts
        // from the shown (150, 100); from the earlier target (200, 100) it would pass x = 175.
        Arena.Step(1, 0).Step(1, 0.0825);
        AssertNear(new(150, 200), PositionOf(2));
        Arena.Run(1);
        AssertNear(new(150, 300), PositionOf(2));

        Arena.Send(Update.Remove(2)).Send(Update.Cell(3, 9000, 9000, 40));
        Assert.Same(first, Factory.GetMicrobe(3));
        AssertNear(new(9000, 9000), PositionOf(3));
        Arena.Step();
        AssertNear(new(9000, 9000), PositionOf(3));
    }

    [Fact]
    public void A_split_part_starts_at_its_creator_and_ejected_mass_at_the_rim()
    {
        StageWithOwnCell(size: 100);
        foreach (var (id, owner) in new[] { (2, new BattlePlayerModel()), (3, null) })
        {
            var record = new MicrobeNetworkData { Id = id, Position = new(1500, 1000), Size = 30, CreatorId = 1 };
            record.OwnerData = owner;
            Factory.CreateMicrobe(id, false, 0, owner is null).OnRecieveDataFromServer(record, TimeUtils.BattleClock);
        }

        Arena.Step();

        AssertNear(new(1000, 1000), PositionOf(2));
        // Mass starts inside the creator's rim by its own size: 1000 + 100 - 30 = 1070.
        AssertNear(new(1070, 1000), PositionOf(3));
    }

    [Fact]
    public void On_a_slow_line_others_run_on_up_to_the_wall_and_the_own_cell_follows_the_input()
    {
        StageWithOwnCell();
        var connection = Game.Get<ServerRoomConnectionManager>();
        // The delay is set repeatedly because one slow sample need not be enough to switch
        // prediction on.
        for (var sample = 0; sample < 10; sample++)
            connection.currentDelay = 300;
        Arena.Run(5);
        Assert.True(connection.usePrediction);

        foreach (var x in (int[])[9700, 9710, 9720, 9730])
        {
            // Cell 2 moves 10 units along X per snapshot, while the own cell's snapshots move
            // along Y only. Any change in the own cell's X must therefore come from the input.
            Arena.Queue(Update.Cell(2, x, 500, 40).Cell(1, 1000, x - 8700, 50).ToFrame());
            Arena.Step(1, 0.125);
        }
        Game.Battle.playerMicrobeDirection = -Vector2.UnitX;
        Arena.Run(8);

        AssertNear(new(StagedArena.Side, 500), PositionOf(2), 1);
        Assert.InRange(PositionOf(1).X, 975, 992);
    }

    [Fact]
    public void The_camera_jumps_to_the_cells_then_follows_their_weighted_centre_in_limited_steps()
    {
        StageWithOwnCell();
        var camera = CameraBehaviour.Instance;

        // Stiffer than the scene's tuning, so that the step limit alone sets the pace.
        (camera.SmoothingLerp, camera.SmoothingPeriod) = (120, 0.8f);
        AssertNear(new(1000, 1000), camera.GetViewRect().Center);

        Factory.GetMicrobe(1)!.OnRecieveDataFromServer(new TransformableNetworkData { Position = new(6000, 1000) }, 0);
        Arena.Step(2);
        // The limit is 0.15 * 500 = 75 units a frame, so two frames reach 1150 although the cell
        // is at 6000.
        AssertNear(new(1000 + 2 * 0.15f * 500, 1000), camera.GetViewRect().Center);
        Arena.Run(3);

        // After a split the camera sets off gently.
        Arena.Send(StagedArena.Command(32, payload => payload.Write(2))).Send(Update.Cell(2, 6400, 1000, 150)).Step();
        AssertNear(new(6000, 1000), camera.GetViewRect().Center, 1);
        Arena.Run(1);
        // The weights are sizes, not masses: (50 * 6000 + 150 * 6400) / 200 = 6300. Masses of 25
        // and 225 would give 6360.
        AssertNear(new(6300, 1000), camera.GetViewRect().Center);

        var size = camera.GetSize();
        Arena.Step(30);
        // Zoom is limited too: the view grows by 40 in 30 frames, then settles at about 918.7.
        Assert.Equal(size + 40, camera.GetSize(), 0.1);
        Arena.Run(15);
        Assert.Equal(25 * 35.25 * Math.Pow(2, 0.06), camera.GetSize(), 0.1);
    }
}
