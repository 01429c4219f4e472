using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Reads the little-endian fields of one server command; a read past its end throws.</summary>
internal ref struct PayloadReader(ReadOnlySpan<byte> payload)
{
    private ReadOnlySpan<byte> rest = payload;

    public readonly int Remaining => rest.Length;

    public readonly bool HasMore => !rest.IsEmpty;

    public byte Byte() => Bytes(1)[0];

    public short Int16() => BinaryPrimitives.ReadInt16LittleEndian(Bytes(2));

    public ushort UInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Bytes(2));

    public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Bytes(4));

    public uint UInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Bytes(4));

    public float Float32() => BinaryPrimitives.ReadSingleLittleEndian(Bytes(4));

    public double Float64() => BinaryPrimitives.ReadDoubleLittleEndian(Bytes(8));

    public void Skip(int count) => Bytes(count);

    public ReadOnlySpan<byte> Bytes(int count)
    {
        if (count > rest.Length)
            throw new InvalidDataException($"The command is cut: {count} bytes wanted, {rest.Length} left");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }

    /// <summary>A UTF-16LE text ended by a 0 unit, as a view of the frame.</summary>
    public ReadOnlySpan<char> Text()
    {
        var text = TextToEnd();
        Skip(2);
        return text;
    }

    /// <summary>A UTF-16LE text that ends at a 0 unit or with the command.</summary>
    public ReadOnlySpan<char> TextToEnd()
    {
        var units = MemoryMarshal.Cast<byte, char>(rest);
        var end = units.IndexOf('\0');
        var text = end < 0 ? units : units[..end];
        Skip(text.Length * 2);
        return text;
    }
}
