using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms.Wire;

/// <summary>Writes the object records of one world update after another.</summary>
internal sealed class BodyRecords
{
    /// <summary>The client hides a cell for this id alone, so every tier of invisibility goes by it.</summary>
    private const byte InvisibilityId = 3;

    /// <summary>The client numbers the player blocks of each update from 0, in the order in which they come.</summary>
    private readonly List<Contender> described = [];

    [Flags]
    private enum Flags
    {
        None = 0,
        PlayerCell = 0x02,
        Vip = 0x04,
        KnownPlayer = 0x08,
        NameLocked = 0x10,
        HasAngle = 0x20,
        Flying = 0x40,
        Invulnerable = 0x80,
    }

    private enum Kind
    {
        Food = 1,
        Spike = 2,
        Blob = 3,

        /// <summary>A bullet when the record has an angle, else a pickup.</summary>
        Booster = 4,
    }

    public void BeginUpdate() => described.Clear();

    public void Write(FrameWriter frame, Body body)
    {
        switch (body)
        {
            case Cell cell: WriteCell(frame, cell); break;
            case Food: WritePlain(frame, body, Kind.Food); break;
            case Spike: WritePlain(frame, body, Kind.Spike); break;
            case Blob blob: WritePlain(frame, body, Kind.Blob, colour: blob.Source.Colour); break;
            case Pickup pickup: WritePlain(frame, body, Kind.Booster, pickup.Booster.Id); break;
            case Bullet bullet:
                WriteHead(frame, body, 0, Flags.HasAngle | (bullet.IsFlying ? Flags.Flying : Flags.None));
                // The client turns a bullet's picture, which points right, clockwise by this angle.
                frame.Byte(bullet.Booster.Id).Single(-MathF.Atan2(bullet.Heading.Y, bullet.Heading.X));
                frame.Byte((int)Kind.Booster).Byte(0);
                break;
        }
    }

    private static FrameWriter WriteHead(FrameWriter frame, Body body, int colour, Flags flags) =>
        frame.Int32(body.Id).Int16(body.Position.X).Int16(body.Position.Y).Int16(body.Radius)
            .UInt16(colour).Byte(0).Byte((int)flags);

    private static void WritePlain(FrameWriter frame, Body body, Kind kind, byte value = 0, int colour = 0) =>
        WriteHead(frame, body, colour, Flags.None).Byte(value).Byte((int)kind).Byte(0);

    private void WriteCell(FrameWriter frame, Cell cell)
    {
        var (player, looks) = (cell.Owner, cell.Owner.Looks);
        var flags = Flags.PlayerCell | (player.IsInvulnerable ? Flags.Invulnerable : Flags.None);
        if (described.IndexOf(player) is >= 0 and var index)
        {
            WriteHead(frame, cell, player.Colour, flags | Flags.KnownPlayer).Byte(index);
            return;
        }
        described.Add(player);
        flags |= (looks.IsVip ? Flags.Vip : Flags.None) | (looks.IsNameLocked ? Flags.NameLocked : Flags.None);
        WriteHead(frame, cell, player.Colour, flags);
        frame.Byte(player.Emotion).Byte(looks.Avatar).UInt16(looks.Level).Byte(looks.Hat).Byte(0).Byte(looks.Tie);
        frame.Byte(player.Boosters.Count);
        foreach (var (booster, _) in player.Boosters)
            frame.Byte(booster.Effect == BoosterEffect.Invisibility ? InvisibilityId : booster.Id);
        var rotation = float.RadiansToDegrees(MathF.Atan2(player.Heading.Y, player.Heading.X));
        frame.Int32(0).Int16(rotation).Text(looks.Clan).Text(looks.Name);
    }
}
