using System.Security.Cryptography;
using Cellmunch.LocalServer.Chests;
using Cellmunch.LocalServer.Inventory;
using Cellmunch.LocalServer.Profiles;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>Works out from a start request, and from what the player owns, how the player enters a battle.</summary>
internal sealed class TicketOffice(ServerContext server, RoomContent content)
{
    private Tables Tables => server.Tables;

    /// <summary>Takes over the nickname and avatar of the request, which is how the server learns the player's choice.</summary>
    public void Prepare(Call call)
    {
        var (player, name, avatar) = (call.Player, call.Text("nickname"), call.Optional("avatar") ?? "");
        ProfileFeature.Rename(call.Tx, player, name);
        // The very big start sets "big" too, VIP or not.
        var actsAsVip = (call.Optional("big") == "1" && call.Optional("veryBig") != "1")
            || Tables.Avatars.GetValueOrDefault(avatar) is { VipAvatar: 1 };
        player.Comeback.IsClaimed |= actsAsVip && !player.IsVip(call.Now);
        if (server.Get<WardrobeFeature>().MayWearAvatar(call.Tx, player, avatar))
            player.Avatar = avatar;
    }

    public Ticket Issue(Call call, string clanTag)
    {
        var player = call.Player;
        var looks = new Looks(player.Nickname, Tables.Levels.Of(player))
        {
            Clan = clanTag,
            Avatar = RoomContent.WireId(server.Get<WardrobeFeature>().WornAvatar(call.Tx, player)),
            Hat = RoomContent.WireId(player.Hat),
            Tie = RoomContent.WireId(player.Tie),
            IsVip = player.PlaysAsVip(call.Now),
            IsNameLocked = player.IsNameProtected,
        };
        var key = RandomNumberGenerator.GetHexString(32, lowercase: true);
        return new Ticket(key, player.Id, looks, StartMass(call, looks), Pockets(player), NextQuest(player, looks.Level))
        {
            // The battle screen shows "max" from this amount on.
            ExperienceCap = Tables.Levels.StartOf(looks.Level + 1),
            MayBeVip = player.Comeback.IsOpen(call.Now),
        };
    }

    /// <summary>The very big start rewards an invitation that only the device knows of, so the device is believed.</summary>
    private float StartMass(Call call, Looks looks) =>
        call.Optional("veryBig") == "1" ? content.Table.Arena.VeryBigStartMass
        : call.Optional("big") == "1" && looks.IsVip ? content.Table.Arena.BigStartMass
        : content.Table.Arena.StartMass;

    /// <summary>The player's own pockets, then one for each booster that the worn tie brings to every battle.</summary>
    private List<Pocket> Pockets(Player player)
    {
        var pockets = new List<Pocket>();
        foreach (var item in server.Get<BoosterFeature>().PocketItems(player).OfType<PocketItem>())
            Add(item.Id, item.Amount, isFree: false);
        foreach (var (id, amount) in Tables.Ties.GetValueOrDefault(player.Tie)?.Boosters ?? [])
            Add(id, amount, isFree: true);
        return pockets;

        void Add(string id, int amount, bool isFree) =>
            pockets.Add(new Pocket((byte)pockets.Count, content.Booster(id), amount, isFree));
    }

    /// <summary>Quests take turns, battle by battle. There is none while the player has no slot for its chest.</summary>
    private QuestRow? NextQuest(Player player, int level)
    {
        var open = Array.FindAll(content.Quests, quest => quest.MinLevel <= level);
        var hasRoom = player.Chests.Count < server.Get<ChestFeature>().Table.Slots;
        return hasRoom && open.Length > 0 ? open[player.Battles % open.Length] : null;
    }
}
