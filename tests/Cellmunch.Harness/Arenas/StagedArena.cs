using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.World.Cameras;

namespace Cellmunch.Harness.Arenas;

/// <summary>
/// A real battle whose room has been muted and whose arena has been emptied: from here on the client sees only the frames
/// that the caller sends it, through its real socket and codec.
/// </summary>
public sealed class StagedArena
{
    /// <summary>The arena runs from the origin to this coordinate, both ways.</summary>
    public const int Side = 10_000;

    private const byte OwnCellsOpcode = 32;
    private const byte MapSizeOpcode = 64;

    /// <param name="game">On the main screen.</param>
    public StagedArena(GameDriver game)
    {
        Game = game.ToBattle();
        game.Room.Calm();
        game.RoomSocket.IsMuted = true;
        // The caller speaks for the room, and may keep it silent for long: that is no lost line here.
        game.Get<ServerRoomConnectionManager>().ExpectsFrames = false;
        Step(2);
        game.Get<FSM<GlobalFSMStates>>().Room!.ResetGame(true);
        Send(Command(MapSizeOpcode, payload => Array.ForEach<double>([0, 0, Side, Side], payload.Write)));
    }

    public GameDriver Game { get; }

    public static byte[] Command(byte opcode, Action<BinaryWriter> writePayload)
    {
        using var payload = new MemoryStream();
        writePayload(new BinaryWriter(payload));
        return [.. BitConverter.GetBytes((int)payload.Length + 1), opcode, .. payload.ToArray()];
    }

    /// <summary>Names the player's cells, and has the camera jump to them once they are there.</summary>
    public StagedArena Own(params int[] ids)
    {
        CameraBehaviour.Instance.OnStartGame();
        return Send(Command(OwnCellsOpcode, payload => Array.ForEach(ids, payload.Write)));
    }

    /// <summary>Runs the frame at whose end the update arrives.</summary>
    public StagedArena Send(WorldUpdate update) => Send(update.ToFrame());

    public StagedArena Send(byte[] frame)
    {
        Queue(frame);
        return Step();
    }

    public void Queue(byte[] frame) => Game.RoomSocket.Inject(frame);

    /// <summary>Runs the client's frames. The server's clock stands still, so its room sends nothing.</summary>
    public StagedArena Step(int frames = 1, double secondsEach = HeadlessHost.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
            Game.Host.StepAlone(secondsEach);
        return this;
    }

    public StagedArena Run(double seconds) => Step((int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds));
}
