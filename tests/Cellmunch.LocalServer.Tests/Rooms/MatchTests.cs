/*
 * Runs a match with a single client attached and compares what that client has been told with what
 * is true in the arena. Enter announces a ticket, logs in with its key and returns the player;
 * Send hands messages to the match; Run plays ticks and then feeds the waiting frames to the
 * Onlooker, which builds its picture from them. Its picture is therefore current just after Run.
 * The remaining tests check encoding and decoding on their own.
 */
using System.Numerics;
using System.Text;
using Cellmunch.LocalServer.Rooms;
using Cellmunch.LocalServer.Rooms.Bots;
using Cellmunch.LocalServer.Rooms.Simulation;
using Cellmunch.LocalServer.Rooms.Wire;
using CsCheck;

namespace Cellmunch.LocalServer.Tests.Rooms;

/// <summary>A room's battles as its client hears them, without the socket.</summary>
public sealed class MatchTests
{
    /// <summary>
    /// The match adds a result here when the player's battle is over.
    /// </summary>
    private readonly List<BattleResult> results = [];
    private readonly Connection line = new();
    private readonly Onlooker client = new();
    private readonly Match match;

    /// <summary>
    /// The fixed seed makes the bots and the arena the same from run to run.
    /// </summary>
    public MatchTests() => match = new Match(Pond.Content, bots: 40, new Random(3), results.Add);

    [Fact]
    public void Through_a_whole_battle_the_client_has_what_is_on_its_screen_and_little_else()
    {
        var (player, arena) = (Enter(mass: 400), match.Arena);
        var pilot = new Bot(arena, player, new Temper(200, 0.5f));
        for (var tick = 0; tick < 1200 && player.IsAlive; tick++)
        {
            pilot.Decide();
            // Splits and ejections come at ticks 20, 320, 620 and 920, so pieces and blobs have to
            // be reported as well.
            if (tick % 300 == 20)
                Send(new ClientMessage.Split(), new ClientMessage.Eject());
            Run(1);
            // The pictures are compared on every tenth tick, and not after death, when there is no
            // view to compare.
            if (tick % 10 != 0 || !player.IsAlive)
                continue;

            var food = new List<Food>();
            // Half an extent of the full size, measured from the origin, covers the whole arena.
            arena.Food.Collect(Vector2.Zero, new Vector2(arena.Rules.Size), food);
            Body[] all = [.. food, .. arena.Cells, .. arena.Spikes, .. arena.Pickups, .. arena.Blobs];
            // The view checked is that of a wide 21:9 screen.
            var (centre, half) =
                (player.Centre, new Vector2(21f / 9, 1) * MassCurves.CameraSize(player.Mass, player.Cells.Count));
            // A body has to be known once its centre is on the screen; one that just reaches in
            // with its edge is not demanded.
            var onScreen = all.Where(body => !body.IsGone && Vector2.Abs(body.Position - centre) - half is { X: < 0, Y: < 0 });
            foreach (var body in onScreen)
            {
                Assert.True(Vector2.Distance(body.Position, client.Things[body.Id].Place) < 1);
                Assert.Equal((body as Cell)?.Owner.Looks.Name, client.Things[body.Id].Owner?.Name);
            }
            // The client may hold nothing that has left the arena, or it would draw ghosts.
            Assert.Empty(client.Things.Keys.Except(all.Select(body => body.Id)));
            // It must also hold less than 85 % of all bodies, which fails if the whole arena is
            // sent.
            Assert.True(client.Things.Count < all.Length * 0.85);
            Assert.Equal(player.Cells.Select(cell => cell.Id).Order(), client.OwnIds.Order());
        }
        Assert.True(client.Meals.Count > 500);
        Assert.InRange(client.Leaders.Count, 7, match.Arena.Players.Count);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(3000)]
    public void The_board_goes_down_to_the_players_own_place_and_no_further(float mass)
    {
        var player = Enter(mass);
        Run(10);

        var place = match.Arena.Players.OrderByDescending(other => other.Mass).ToList().IndexOf(player) + 1;
        // The board has at least seven rows: place 3 gives 7, place 30 gives 30.
        Assert.Equal(Math.Max(7, place), client.Leaders.Count);
        Assert.Equal("Me [3] me", client.Leaders[place - 1]);
        Assert.Single(client.Leaders, leader => leader.EndsWith(" me", StringComparison.Ordinal));
    }

    [Fact]
    public void Small_commands_have_the_bytes_of_the_protocol()
    {
        var frame = new FrameWriter();
        frame.MapSize(2);
        frame.AddBooster(Pond.Content.Booster("27"), 300);
        frame.RemoveBooster(Pond.Content.Booster("7"), 40);
        // The target's message needs just the cell's id and position, so the cell can do without
        // an owner.
        frame.QuestTarget(203, new Cell(null!) { Id = 9, Position = new Vector2(256, 2) });
        frame.Inventory([new Pocket(1, Pond.Content.Booster("16"), 300)]);
        frame.Kills(3);
        frame.Begin(Opcode.RoomText).Text("Я\0a").End();
        // A frame starts with the length of what follows it, lowest byte first: 21000000 is 33,
        // one byte of opcode and four doubles. The count of 300 in the inventory is capped at FF,
        // and the zero character inside the text is dropped because a zero ends it.
        string[] expected =
        [
            "21000000 40 0000000000000000 0000000000000000 0000000000000040 0000000000000040",
            "0D000000 46 1B000000 90010000 2C010000",
            "09000000 47 07000000 28000000",
            "16000000 4A CB 0601000000 0600010000 0602000000 0609000000",
            "09000000 4C 01 10000000 FF 0000",
            "05000000 4E 03000000",
            "07000000 4F 2F04 6100 0000",
        ];
        Assert.Equal(string.Concat(expected).Replace(" ", ""), Convert.ToHexString(frame.Take()));
    }

    [Fact]
    public void Smiles_boosters_and_bullets_show_on_the_wire()
    {
        Enter(pockets: [new Pocket(0, Pond.Content.Booster("5"), 1), new Pocket(1, Pond.Content.Booster("20"), 1)]);
        var above = client.Own.Single().Place + new Vector2(0, 9000);
        Send(new ClientMessage.Move(above), new ClientMessage.Smile(4), new ClientMessage.UseSlot(0));
        // The slot holds one shot, so the second use must do nothing; a single bullet is expected
        // below.
        Send(new ClientMessage.UseSlot(1), new ClientMessage.UseSlot(1));
        Run(1);

        var me = client.Own.Single().Owner!;
        Assert.Equal((4, 90, 3), (me.Emotion, me.Rotation, (int)Assert.Single(me.Boosters)));
        var bullet = Assert.Single(client.Things.Values, thing => thing.Flags == 0x60);
        Assert.Equal((4, 20), (bullet.Kind, bullet.Value));
        Assert.Equal(-MathF.PI / 2, bullet.Angle, 0.01f);
        // With both pockets used up, the latest inventory is empty.
        Assert.Empty(client.Payloads(76)[^1]);
        Run(1);
        // A smile is shown for one tick and then cleared.
        Assert.Equal(0, client.Own.Single().Owner!.Emotion);
    }

    [Fact]
    public void The_target_quest_marks_a_rival_and_is_done_by_eating_that_one()
    {
        var player = Enter(mass: 200, quest: Pond.Content.Quests.Single(quest => quest.Kind == QuestKind.EatTarget));
        // The payload is one byte and then numbers of five bytes, a marker and four of value. The
        // id is the fourth number, so its value starts at 1 + 3 × 5 + 1 = 17.
        var marked = BitConverter.ToInt32(client.Payloads(74)[0], 17);
        // A newcomer under protection cannot eat, so it is lifted before the quarry is put on top
        // of the player.
        player.IsInvulnerable = false;
        var quarry = match.Arena.Cells.Single(cell => cell.Id == marked);
        (quarry.Position, quarry.Mass) = (player.Centre, 30);
        Run(1);

        Assert.Equal([$"CB060200000006{Convert.ToHexString(BitConverter.GetBytes(marked))}", "CB060000000006010000000601000000"],
            client.Payloads(74).TakeLast(2).Select(Convert.ToHexString));
        Assert.Equal([1, 0, 0, 0], client.Payloads(78)[^1]);
        Send(new ClientMessage.Leave());
        // Leaving ends the battle, and its result must carry the finished quest.
        Assert.True(Assert.Single(results).QuestDone);
    }

    [Fact]
    public void No_run_of_messages_breaks_a_room_or_what_it_sends()
    {
        var number = Gen.OneOf(Gen.Double, Gen.Double[-9000, 9000], Gen.Const(double.NaN), Gen.Const(1e6));
        var opcode = Gen.Int[0, 7].Select(i => new byte[] { 0, 2, 4, 16, 17, 21, 22, 255 }[i]);
        // The shapes run from plain noise, through known opcodes with too few or too many bytes,
        // to well-formed moves whose coordinates may be huge or not a number.
        var message = Gen.OneOf(
            Gen.Byte.Array[0, 40],
            Gen.Select(opcode, Gen.Byte.Array[0, 1], (code, rest) => (byte[])[code, .. rest]),
            Gen.Select(opcode, Gen.Byte.Array[0, 24], (code, rest) => (byte[])[code, .. rest]),
            Gen.Select(number, number,
                (x, y) => (byte[])[16, .. BitConverter.GetBytes(x), .. BitConverter.GetBytes(y), 0, 0, 0, 0]));

        message.Array[1, 60].Sample(messages =>
        {
            // Samples run on two threads, so each one gets a room of its own.
            var room = new MatchTests();
            // A heavy player with two of every booster lets the random commands reach splitting,
            // ejecting and all the slots.
            room.Enter(mass: 900, [.. Pond.Content.Boosters.Select((booster, slot) => new Pocket((byte)slot, booster, 2))]);
            foreach (var bytes in messages)
            {
                // Bytes that do not decode give null and are skipped, but the tick is still
                // played.
                if (ClientMessage.Decode(bytes) is { } decoded)
                    room.Send(decoded);
                room.Run(1);
            }
            var arena = room.match.Arena;
            Assert.All(arena.Cells, cell => Assert.True(cell.Mass > 0 && arena.Confine(cell.Position) == cell.Position));
            // The player is either still seated or has exactly one result, never both and never
            // neither.
            Assert.Equal(1, room.results.Count + room.match.Seats.Count);
        }, iter: 100, threads: 2);
    }

    /// <summary>
    /// The key is what follows the last FFFF character, so a name that contains one cannot shift
    /// it; with none there is no key.
    /// </summary>
    [Theory]
    [InlineData("Ann\uFFFFk1", "k1")]
    [InlineData("A\uFFFFn\uFFFFk1", "k1")]
    [InlineData("Ann", null)]
    public void A_login_gives_the_key_after_the_last_separator(string text, string? key) =>
        Assert.Equal(key, (ClientMessage.Decode([0, .. Encoding.Unicode.GetBytes(text)]) as ClientMessage.Login)?.Key);

    private Contender Enter(float mass = 25, Pocket[]? pockets = null, QuestRow? quest = null)
    {
        match.Expect(new Ticket("key", PlayerId: 1, new Looks("Me", 3) { IsVip = true }, mass, pockets ?? [], quest));
        Send(new ClientMessage.Login("key"));
        // No tick is played, but the frames that answer the login are read, so the client knows
        // its own cells before the test goes on.
        Run(0);
        return match.Seats[0].Player;
    }

    /// <summary>
    /// Messages are handled at once and in order, all on the same connection; their effect shows to
    /// the client after the next Run.
    /// </summary>
    private void Send(params ClientMessage[] messages) => Array.ForEach(messages, message => match.Handle(line, message));

    private void Run(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            match.Tick();
        // Frames are read after all the ticks, so a longer run shows the client's final picture
        // and not the steps between.
        while (line.Outbox.TryRead(out var frame))
            client.Read(frame);
    }
}
