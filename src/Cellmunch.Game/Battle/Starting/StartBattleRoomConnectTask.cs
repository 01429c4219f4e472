using System.Collections;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Battle.Starting;

/// <summary>Connects to the battle's room, or keeps the last battle's connection when it leads to the same address.</summary>
public sealed class StartBattleRoomConnectTask : BaseTask
{
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly ServerRoomConnectionManager serverRoomConnectionManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    private ConnectionState State => serverRoomConnectionManager.CurrentConnectionState;

    public override IEnumerator Execute()
    {
        var roomId = fsm.BattleModel.battleRoomId;
        var room = playerModelManager.serverRoomsModel.GetRoomById(roomId) ?? fsm.BattleModel.startBattleParams?.room;
        if (string.IsNullOrEmpty(roomId) || room is null)
            throw new InvalidOperationException("room == null");
        if (State == ConnectionState.Connected && serverRoomConnectionManager.latestHost == room.address)
            yield break;

        // This also ends an attempt to get back to the last room, which would otherwise take this battle's place.
        serverRoomConnectionManager.Disconnect();
        serverRoomConnectionManager.Connect(roomId);
        while (State is ConnectionState.Connecting or ConnectionState.ConnectionLost)
            yield return new WaitForUpdateCM();
        if (State == ConnectionState.Disconnected)
            throw new InvalidOperationException("Connection to room FAILED room:" + room.address);
    }
}
