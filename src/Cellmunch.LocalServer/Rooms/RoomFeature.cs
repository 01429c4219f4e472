namespace Cellmunch.LocalServer.Rooms;

/// <summary>The game rooms as the lobby sees them: their list, the start of a battle, and their WebSocket addresses.</summary>
public sealed class RoomFeature : Feature
{
    private readonly RoomContent content;
    private readonly TicketOffice tickets;

    public RoomFeature(ServerContext server) : base(server)
    {
        content = new RoomContent(server.Tables);
        tickets = new TicketOffice(server, content);
        var ledger = new BattleLedger(server, (tx, player, result) => BattleCredited?.Invoke(tx, player, result));
        Rooms = [.. content.Table.Rooms.Select(row => new Room(row, server, content, ledger, server.NewRandom()))];
    }

    /// <summary>Raised inside the transaction that credits a battle.</summary>
    public event Action<Transaction, Player, BattleResult>? BattleCredited;

    /// <summary>Gives the tag that a player's cells carry; empty outside a clan.</summary>
    public Func<Transaction, Player, string> ClanTagOf { get; set; } = (_, _) => "";

    /// <summary>The ids of the rooms that can be joined.</summary>
    public IEnumerable<int> OpenRoomIds => OpenRooms.Select(room => room.Row.Id);

    internal IReadOnlyList<Room> Rooms { get; }

    private IEnumerable<Room> OpenRooms => Rooms.Where(room => !room.IsClosed);

    public override void Map(Router router)
    {
        router.Form("api/start", Start);
        foreach (var room in Rooms)
            router.Raw($"rooms/{room.Row.Id.ToText()}", (http, _) => room.ServeAsync(http));
    }

    public override void AddToState(Call call, JsonObject state) =>
        state.With(new { socketRooms = OpenRooms.Select(room => Describe(room, call.Locale)) });

    public override Task StopAsync()
    {
        foreach (var room in Rooms)
            room.Close();
        return Task.CompletedTask;
    }

    /// <summary>The room in which a player is in a battle now; 0 for none.</summary>
    public int RoomIdOf(Player player) => Rooms.FirstOrDefault(room => room.Humans.Contains(player.Id))?.Row.Id ?? 0;

    private object Start(Call call)
    {
        var (player, roomId) = (call.Player, call.Int("roomId"));
        var asked = Rooms.FirstOrDefault(room => room.Row.Id == roomId) ?? throw new Refusal("unknown roomId");
        // The client follows the answer's room, so a closed one costs the player nothing.
        var chosen = asked.IsClosed ? OpenRooms.FirstOrDefault() ?? throw new Refusal("no room is open") : asked;
        tickets.Prepare(call);

        // Nothing may be refused from here on: a rollback would take the earlier battle's credit with it.
        foreach (var room in Rooms)
            room.VisitIfUsed(match => match.Evict(player.Id));
        var ticket = tickets.Issue(call, ClanTagOf(call.Tx, player));
        chosen.Visit(match => match.Expect(ticket));

        return new
        {
            room = Describe(chosen, call.Locale),
            tasks = new[] { ticket.Quest }.OfType<QuestRow>().ToDictionary(quest => quest.Id, quest => Describe(quest, call)),
            coins = player.Wallet.Amount(Stock.Coins),
            key = ticket.Key,
            clanWar = "",
        };
    }

    private object Describe(Room room, string locale) => new
    {
        id = room.Row.Id.ToText(),
        address = room.Address,
        level = 0,
        type = 0,
        playersCount = room.Row.Bots + room.Humans.Length,
        geoCity = Tables.Translate(room.Row.City, locale),
    };

    private object Describe(QuestRow quest, Call call) => new
    {
        id = Json.ToText(quest.Id),
        type = quest.Kind,
        description = Tables.Translate(quest.Description, call.Locale),
        quest.IconUrl,
        quest.Goal,
        userId = call.Player.Id.ToText(),
        level = quest.MinLevel,
        progress = 0,
    };
}
