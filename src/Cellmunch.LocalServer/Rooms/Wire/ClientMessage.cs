using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Cellmunch.LocalServer.Rooms.Wire;

/// <summary>One WebSocket message of a client: an opcode byte and its little-endian arguments.</summary>
internal abstract record ClientMessage
{
    /// <summary>Far more than the longest honest message, a login.</summary>
    public const int MaxLength = 1024;

    /// <summary>Gives null for anything that is not exactly one of the nine commands.</summary>
    public static ClientMessage? Decode(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [0, .. var text] => DecodeLogin(text),
        [2, var emotion] => new Smile(emotion),
        [4, var slot] => new UseSlot(slot),
        [16, .. { Length: 20 } point] => DecodeMove(point),
        [17] => new Split(),
        [21] => new Eject(),
        [22] => new Turbo(),
        [253] => new Leave(),
        [255, _, _, _, _] => new AskMapSize(),
        _ => null,
    };

    /// <summary>
    /// The nickname before the separator is dropped: the room shows the one that the lobby accepted with the key.
    /// </summary>
    private static Login? DecodeLogin(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length % 2 != 0)
            return null;
        var text = Encoding.Unicode.GetString(bytes);
        var separator = text.LastIndexOf('\uFFFF');
        return separator < 0 ? null : new Login(text[(separator + 1)..]);
    }

    private static Move? DecodeMove(ReadOnlySpan<byte> bytes)
    {
        // Targets outside the arena are normal; the bound only keeps squared distances finite.
        const double Limit = 1e6;
        var (x, y) = (BinaryPrimitives.ReadDoubleLittleEndian(bytes), BinaryPrimitives.ReadDoubleLittleEndian(bytes[8..]));
        return Math.Abs(x) <= Limit && Math.Abs(y) <= Limit ? new Move(new Vector2((float)x, (float)y)) : null;
    }

    public sealed record Login(string Key) : ClientMessage;

    public sealed record AskMapSize : ClientMessage;

    public sealed record Move(Vector2 Target) : ClientMessage;

    public sealed record Split : ClientMessage;

    public sealed record Eject : ClientMessage;

    public sealed record Turbo : ClientMessage;

    public sealed record UseSlot(byte Slot) : ClientMessage;

    public sealed record Smile(byte Emotion) : ClientMessage;

    public sealed record Leave : ClientMessage;
}
