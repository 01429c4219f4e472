namespace Cellmunch.Game.Battle.Protocol;

public sealed partial class ServerRoomProtocolParcer
{
    /// <summary>The opcodes of the server's commands.</summary>
    private enum Code : byte
    {
        RegionInfo = 16,
        HeroMicrobesId = 32,
        LeaderboardsInfo = 49,
        MapSize = 64,
        AddBoost = 70,
        RemoveBoost = 71,
        QuestInfo = 74,
        InventoryInfo = 76,
        KillsInfo = 78,
        RoomTextMessage = 79,
    }

    /// <summary>Opcodes that the protocol reserves; the client passes over such commands.</summary>
    private enum RegionInfoCode : byte
    {
        RatingTop5 = 199,
        OldRegions = 200,
    }

    /// <summary>Which of the two big starts a battle is asked for with.</summary>
    public readonly record struct StartGameParams(bool startWithMass200, bool startWithMass400);
}
