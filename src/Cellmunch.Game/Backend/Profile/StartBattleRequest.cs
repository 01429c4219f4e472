/*
 * Asks the server to start a battle in a room and returns what is needed to join it.
 * SendStartBattle builds the form from the caller's choices and the listed room's type. Accept and
 * Refuse both add any room in the answer to the room list; only Accept marks the name and avatar
 * as sent and passes on the answer.
 */
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Battle.Rooms;

namespace Cellmunch.Game.Backend.Profile;

public sealed class StartBattleRequest() : ServerRequest<StartGameResponce, StartBattleServerRequestArgs>("StartBattleResponce: ")
{
    public void SendStartBattle(
        bool mass200, bool mass400, string avatarId, string name, string roomId, Action<StartBattleServerRequestArgs>? callback)
    {
        Log.Info("SendStartBattle roomId:" + roomId);
        // The size flags travel as 1 or 0. A room that is not listed gets roomType 0.
        var form = GetBaseForm()
            .Add("big", mass200 ? 1 : 0)
            .Add("veryBig", mass400 ? 1 : 0)
            .Add("avatar", avatarId)
            .Add("roomId", roomId)
            // A clan mate may be playing in a room that is not listed; the answer then describes it.
            .Add("roomType", playerModelManager.serverRoomsModel.GetRoomById(roomId)?.type ?? 0)
            .Add("nickname", name);
        SendRequest("/api/start", form, callback);
    }

    protected override StartBattleServerRequestArgs Accept(StartGameResponce answer)
    {
        ListRoomOf(answer);
        playerModelManager.userInfoModel.MarkNameSent();
        playerModelManager.skinPacksModel.MarkAvatarSent();
        return new() { responceData = answer };
    }

    protected override StartBattleServerRequestArgs Refuse(string answer, string error)
    {
        // A refusal may describe a room too, so it is parsed in full here; the base class then
        // fills in isRefused and error.
        ListRoomOf(JsonParsingNS.GetObjectFromJson<StartGameResponce>(answer));
        return new();
    }

    private void ListRoomOf(StartGameResponce answer)
    {
        if (answer.room is not null)
            playerModelManager.serverRoomsModel.AddNewRoom(answer.room);
    }
}

public sealed class StartGameResponce : BaseServerResponce
{
    /// <summary>
    /// Null when the answer describes no room; ListRoomOf then leaves the list alone.
    /// </summary>
    public ServerRoomModel? room { get; set; }
    public int coins { get; set; }
    public string clanWar { get; set; } = "";

    /// <summary>The battle's quests by id.</summary>
    public Dictionary<string, QuestBattleDefinition> tasks { get; set; } = [];

    /// <summary>Presented when logging in to the room. Never log it.</summary>
    public string key { get; set; } = "";
}

public sealed class StartBattleServerRequestArgs : ServerRequestArgs
{
    public StartGameResponce? responceData { get; init; }
}
