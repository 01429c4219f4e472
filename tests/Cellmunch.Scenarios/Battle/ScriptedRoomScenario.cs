using System.Text;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Scenarios.Battle;

/// <summary>
/// Base of the tests in which the test speaks for the room, in bytes written by hand: the player is in a battle,
/// the real room is muted and the arena is empty.
/// </summary>
public abstract class ScriptedRoomScenario : Scenario
{
    /// <summary>The opcode of a world update and its counters, all zero.</summary>
    protected const string Update = "10 0000 0000 00 00 00";

    protected const string NobodyEaten = "0000";

    /// <summary>The end of the object records, and no removed ids.</summary>
    protected const string End = "00000000 00000000";

    private int alreadySent;

    protected GameDriver Game { get; private set; } = null!;

    protected ServerRoomProtocolParcer Codec { get; private set; } = null!;

    protected static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    protected static string Text(string text) => Convert.ToHexString(Encoding.Unicode.GetBytes(text + "\0"));

    /// <summary>The lowest bytes of a number, least significant first, as the room writes it.</summary>
    protected static string Le(long value, int bytes = 4) => Convert.ToHexString(BitConverter.GetBytes(value)[..bytes]);

    /// <summary>Puts each command's length in front of it.</summary>
    protected static byte[] Frame(params string[] commands) =>
        [.. commands.Select(Bytes).SelectMany(command => BitConverter.GetBytes(command.Length).Concat(command))];

    /// <summary>A cell of the player "Me", at (1000, 1000) unless <paramref name="at"/> gives x and y as the room writes them.</summary>
    protected static string OwnCell(int id, int size, string at = "E803 E803") =>
        $"{id:X2}000000 {at} {size:X2}00 0000 00 02  00 00 0100 00 00 00 00 00000000 0000 {Text("")} {Text("Me")}";

    protected void Join(string language = "en", Action<PlayerSetup>? player = null, int width = 1280, int height = 720)
    {
        Game = Launch(new() { Language = language, Player = player, Width = width, Height = height }).ToLobby().ToBattle();
        Game.Room.Calm();
        Game.RoomSocket.IsHeld = true;
        // The test speaks for the room past the socket, which stays silent: that is no lost line here.
        Game.Get<ServerRoomConnectionManager>().ExpectsFrames = false;
        Codec = Game.Get<FSM<GlobalFSMStates>>().Room!;
        Codec.ResetGame(destroyAll: true);
        Game.Battle.scoreModel.ResetScore();
        TakeSent();
    }

    protected void Receive(params string[] commands) => Codec.OnMessage(Frame(commands));

    /// <summary>Gives the player one cell, of id 1, and has the camera jump to it from wherever the room had put the player.</summary>
    protected void GiveCell(int size = 80)
    {
        CameraBehaviour.Instance.OnStartGame();
        Receive("20 01000000", $"{Update} {NobodyEaten} {OwnCell(1, size)} {End}");
    }

    /// <summary>The messages sent since the last call, in hexadecimal.</summary>
    protected List<string> TakeSent()
    {
        var sent = Game.RoomSocket.Sent.Skip(alreadySent).Select(Convert.ToHexString).ToList();
        alreadySent += sent.Count;
        return sent;
    }
}
