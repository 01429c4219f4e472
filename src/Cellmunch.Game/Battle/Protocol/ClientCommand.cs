/*
 * Builds each message as a command byte followed by its fields, numbers being little-endian. The
 * methods keep no state and return a new array per call.
 */
using System.Buffers.Binary;
using System.Text;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>The bytes of the nine commands a client can send: one per message, with no length prefix.</summary>
internal static class ClientCommand
{
    /// <summary>
    /// The two 0xFF bytes form one UTF-16 unit that separates the name from the key.
    /// </summary>
    public static byte[] Login(string nickName, string roomKey) =>
        [0, .. Encoding.Unicode.GetBytes(nickName), 0xFF, 0xFF, .. Encoding.Unicode.GetBytes(roomKey)];

    /// <summary>
    /// Shifted by one because 0 means no smile: smile 3 is sent as 4.
    /// </summary>
    public static byte[] Smile(int smileId) => [2, (byte)(smileId + 1)];

    public static byte[] UseSlot(byte slot) => [4, slot];

    public static byte[] Move(Vector2 target)
    {
        // The command byte and two doubles fill 17 bytes; the last four stay zero.
        var command = new byte[21];
        command[0] = 16;
        BinaryPrimitives.WriteDoubleLittleEndian(command.AsSpan(1), target.X);
        BinaryPrimitives.WriteDoubleLittleEndian(command.AsSpan(9), target.Y);
        return command;
    }

    public static byte[] Split() => [17];

    public static byte[] Eject() => [21];

    public static byte[] Turbo() => [22];

    public static byte[] Leave() => [253];

    public static byte[] AskForMapSize(uint expectedValue)
    {
        var command = new byte[5];
        command[0] = 255;
        BinaryPrimitives.WriteUInt32LittleEndian(command.AsSpan(1), expectedValue);
        return command;
    }
}
