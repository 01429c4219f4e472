using System.Buffers.Binary;
using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Wire;

internal enum Opcode : byte
{
    WorldUpdate = 16,
    OwnCells = 32,
    Leaderboard = 49,
    MapSize = 64,
    AddBooster = 70,
    RemoveBooster = 71,
    Quest = 74,
    Inventory = 76,
    Kills = 78,
    RoomText = 79,
}

/// <summary>Builds a frame: commands back to back, each a 32-bit length, an opcode and a little-endian payload.</summary>
internal sealed class FrameWriter
{
    private byte[] buffer = new byte[256];
    private int length;
    private int commandStart;

    /// <summary>Opens a command, which <see cref="End"/> closes.</summary>
    public FrameWriter Begin(Opcode opcode)
    {
        commandStart = length;
        return Int32(0).Byte((int)opcode);
    }

    public void End() => BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(commandStart), length - commandStart - 4);

    /// <summary>Hands over what has been written and starts the next frame.</summary>
    public byte[] Take()
    {
        var frame = buffer[..length];
        length = 0;
        return frame;
    }

    // A number too large for its field saturates: a counter must not wrap round to nothing.
    public FrameWriter Byte(int value) => Write(byte.CreateSaturating(value));

    public FrameWriter UInt16(int value) => Write(ushort.CreateSaturating(value));

    public FrameWriter Int16(float value) => Write(short.CreateSaturating(MathF.Round(value)));

    public FrameWriter Int32(int value) => Write(value);

    public FrameWriter Single(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public FrameWriter Double(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    /// <summary>UTF-16 ended by a 0 unit. A 0 inside the text would shift every field after it, so it is left out.</summary>
    public FrameWriter Text(string text)
    {
        foreach (var unit in text)
        {
            if (unit != 0)
                UInt16(unit);
        }
        return UInt16(0);
    }

    private FrameWriter Write<T>(T value) where T : IBinaryInteger<T>
    {
        if (length + sizeof(long) > buffer.Length)
            Array.Resize(ref buffer, buffer.Length * 2);
        length += value.WriteLittleEndian(buffer, length);
        return this;
    }
}
