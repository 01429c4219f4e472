namespace Cellmunch.Game.Battle.Protocol;

/// <summary>The fixed head of one object's record in a world update.</summary>
internal readonly record struct ObjectRecord(uint Id, Vector2 Position, float Size, ushort ColorCode, ObjectFlags Flags)
{
    /// <summary>Reads the next head; false at the id 0 that ends the records.</summary>
    public static bool TryRead(ref PayloadReader reader, out ObjectRecord record)
    {
        record = default;
        var id = reader.UInt32();
        if (id == 0)
            return false;
        var position = new Vector2(reader.Int16(), reader.Int16());
        var size = reader.Int16();
        var colorCode = reader.UInt16();
        reader.Skip(1);
        record = new ObjectRecord(id, position, size, colorCode, (ObjectFlags)reader.Byte());
        return true;
    }

    /// <summary>Whether any of the given flags is set.</summary>
    public bool Has(ObjectFlags flags) => (Flags & flags) != 0;
}

[Flags]
internal enum ObjectFlags : byte
{
    PlayerCell = 0x02,
    Vip = 0x04,
    KnownPlayer = 0x08,
    NameLocked = 0x10,
    Angle = 0x20,
    Moving = 0x40,
    Invulnerable = 0x80,
}

/// <summary>What an object is when it is not a player's cell. Only the kinds up to <see cref="Bullet"/> are shown.</summary>
internal enum CELL_TYPE
{
    Player,
    Food,
    Virus,
    Burb,
    Bullet,
    AOE_Effect,
    StaticImage,
    Leprecon,
    UserPet,
    EmptyType,
}
