using System.Text.Json.Serialization;
using Cellmunch.Game.Battle.Rooms;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Player.Models;

/// <summary>The whole state of the player, as most answers of the back end carry it.</summary>
public sealed class PlayerStateData
{
    [JsonRequired, Token] public string serverKey { get; set; } = "";
    [JsonRequired, Token] public string userServerId { get; set; } = "";
    public string linkedVkId { get; set; } = "";
    public int playerExperience { get; set; }
    [JsonRequired] public List<string> avatarPacks { get; set; } = [];
    public string curWearedAvatarId { get; set; } = "";
    public string nickname { get; set; } = "";
    public int nicknameProtected { get; set; }
    [JsonRequired] public List<string> hats { get; set; } = [];
    public string curWearedHat { get; set; } = HatModel.NoHatId;
    [JsonRequired] public List<string> ties { get; set; } = [];
    public string curWearedtie { get; set; } = TieModel.NoTieId;
    [JsonRequired] public List<ChestModel> chests { get; set; } = [];
    [JsonRequired] public Dictionary<string, int> currencies { get; set; } = [];

    /// <summary>Unix seconds on the server's clock.</summary>
    public string vipTill { get; set; } = "";

    public int vipForever { get; set; }
    [JsonRequired] public SocialInfoData socialInfo { get; set; } = new();
    /// <summary>Empty when the answer's value was out of range.</summary>
    [Within(0)] public int? dailyRewardStep { get; set; } = 0;
    [JsonRequired] public List<InventorySlotModel> inventorySlots { get; set; } = [];
    public Dictionary<string, BoosterData>? boosters { get; set; }
    /// <summary>Empty when the answer's value was out of range.</summary>
    [Within(0)] public int? countOpenedInventorySlots { get; set; } = 0;
    public List<ServerRoomModel>? socketRooms { get; set; }
    public ClanModel? clan { get; set; }
    public string clanId { get; set; } = "";
    public NoobAssistanceData noobAssist { get; set; } = new();
    public List<MessageFromServerData> messages { get; set; } = [];
}

/// <summary>A counter is empty when the answer's value was out of range.</summary>
[Within(0)]
public sealed class NoobAssistanceData
{
    /// <summary>The last number of games for which the new-player reward was given.</summary>
    public int? reward { get; set; } = 0;

    public int? games { get; set; } = 0;
}

public sealed class MessageFromServerData
{
    public string id { get; set; } = "";
    public int type { get; set; }
    public int priority { get; set; }
    public int param { get; set; }
    public int kind { get; set; }
    public string text { get; set; } = "";
    public string dt { get; set; } = "";
}
