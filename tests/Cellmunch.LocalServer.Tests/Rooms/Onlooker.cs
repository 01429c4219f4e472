/*
 * Decodes a room's binary frames into state that tests can query: things in view, own ids, meals,
 * leaders and counters. Read splits a frame into length-prefixed commands, records each payload
 * under its opcode, and decodes three opcodes further through ReadUpdate, Many and ReadLeaders.
 * The state builds up from frame to frame, so frames have to be read in the order they arrive,
 * from the first one on. A layout error or a reference to an unknown thing surfaces as a failed
 * assertion or an exception out of Read.
 */
using System.Numerics;
using System.Text;

namespace Cellmunch.LocalServer.Tests.Rooms;

/// <summary>Reads frames by hand into the picture that a client has, and fails on anything that would confuse one.</summary>
internal sealed class Onlooker
{
    public const int CellKind = 0, FoodKind = 1, SpikeKind = 2;

    public Dictionary<int, Thing> Things { get; } = [];
    public List<int> OwnIds { get; } = [];
    public List<(int Eater, int Eaten)> Meals { get; } = [];
    public List<(int Opcode, byte[] Payload)> Commands { get; } = [];
    public List<string> Leaders { get; } = [];
    public (int Score, int Experience, int Coins, int Diamonds) Counters { get; private set; }

    public IEnumerable<Thing> Own => OwnIds.Select(id => Things[id]);
    public bool IsDead => Payloads(79).Any(text => Encoding.Unicode.GetString(text) == "player_die\0");

    public List<byte[]> Payloads(int opcode) => [.. Commands.Where(c => c.Opcode == opcode).Select(c => c.Payload)];

    public void Read(byte[] frame)
    {
        using var commands = new BinaryReader(new MemoryStream(frame));
        while (commands.BaseStream.Position < frame.Length)
        {
            // The length counts the opcode byte but not itself, so a length of 5 means one opcode
            // byte and four bytes of payload.
            var length = commands.ReadInt32();
            var (opcode, payload) = (commands.ReadByte(), commands.ReadBytes(length - 1));
            Commands.Add((opcode, payload));
            using var reader = new BinaryReader(new MemoryStream(payload), Encoding.Unicode);
            switch (opcode)
            {
                case 16: ReadUpdate(reader); break;
                case 32: OwnIds.AddRange(Many(payload.Length / 4, reader.ReadInt32)); break;
                case 49: ReadLeaders(reader); break;
                default: continue;
            }
            // A decoded payload has to be used up exactly, so a field added or dropped on either
            // side fails here. Opcodes that are not decoded skip this check through continue.
            Assert.Equal(length - 1, reader.BaseStream.Position);
        }
        // Checked once the whole frame is read, because an own id may come before the update that
        // describes its cell.
        Assert.Distinct(OwnIds);
        Assert.All(OwnIds, id => Assert.Equal(CellKind, Things[id].Kind));
    }

    /// <summary>
    /// The spread runs the reads at once and in order. A lazy sequence would leave the stream
    /// standing at the wrong field for whatever is read next.
    /// </summary>
    private static List<T> Many<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(_ => read())];

    private static string ReadText(BinaryReader reader)
    {
        var text = "";
        while (reader.ReadUInt16() is not 0 and var unit)
            text += (char)unit;
        return text;
    }

    private void ReadLeaders(BinaryReader reader)
    {
        Leaders.Clear();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (id, name, _, level) = (reader.ReadInt32(), ReadText(reader), reader.ReadBytes(9), reader.ReadUInt16());
            Leaders.Add($"{name} [{level}]{(OwnIds.Contains(id) ? " me" : "")}");
        }
    }

    private void ReadUpdate(BinaryReader reader)
    {
        Counters = (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadByte(), reader.ReadByte());
        reader.ReadByte();
        Meals.AddRange(Many(reader.ReadUInt16(), () => (reader.ReadInt32(), reader.ReadInt32())));
        var owners = new List<Owner>();
        // An id of zero ends the list of things, so zero cannot name a thing.
        while (reader.ReadInt32() is not 0 and var id)
        {
            var (place, size) = (new Vector2(reader.ReadInt16(), reader.ReadInt16()), reader.ReadInt16());
            var thing = new Thing(place, size, Flags: reader.ReadBytes(4)[3]);
            // Of the bits in 0x0A, 0x02 alone means that the owner's details follow, while both
            // bits mean a one-byte index into the owners already read in this update. Flags of
            // 0x82 and 0x86 both mask to 0x02. The details must be read before the switch, which
            // takes the newest owner.
            if ((thing.Flags & 0x0A) == 0x02)
                owners.Add(ReadOwner(reader));
            Things[id] = thing = (thing.Flags & 0x0A) switch
            {
                0x02 => thing with { Owner = owners[^1] },
                0x0A => thing with { Owner = owners[reader.ReadByte()] },
                _ => thing with
                {
                    Value = reader.ReadByte(),
                    Angle = (thing.Flags & 0x20) == 0 ? 0 : reader.ReadSingle(),
                    Kind = reader.ReadBytes(2)[0]
                },
            };
            // The comparison with zero binds first, so this demands a negative id for a spike and
            // a positive one for anything else.
            Assert.True(place is { X: >= 0, Y: >= 0 } && size > 0 && id < 0 == (thing.Kind == SpikeKind));
        }
        foreach (var id in Many(reader.ReadInt32(), reader.ReadInt32))
        {
            // Removing an id that is not in view fails, whereas the id need not be one of the
            // player's own.
            Assert.True(Things.Remove(id));
            OwnIds.Remove(id);
        }
    }

    private static Owner ReadOwner(BinaryReader reader)
    {
        var (emotion, avatar, level, worn) = (reader.ReadByte(), reader.ReadByte(), reader.ReadUInt16(), reader.ReadBytes(3));
        var (boosters, _) = (reader.ReadBytes(reader.ReadByte()), reader.ReadInt32());
        return new Owner(emotion, avatar, level, worn[0], worn[2], boosters, reader.ReadInt16(), ReadText(reader),
            ReadText(reader));
    }

    public sealed record Thing(Vector2 Place, int Size, int Flags, int Kind =
        CellKind, int Value = 0, float Angle = 0, Owner? Owner = null);

    public sealed record Owner(
        int Emotion, int Avatar, int Level, int Hat, int Tie, byte[] Boosters, int Rotation, string Clan, string Name);
}
