/*
 * Feeds world updates to the codec byte by byte and checks the arena, the own cells, the players
 * and the counters that come out. An update holds the counters, a counted list of eater and eaten
 * ids, object records closed by a zero id, and a counted list of removed ids. Command 20 names the
 * player's own cells and may come before or after they appear. Most objects enter the arena while
 * an update is read, but food waits in a queue that Game.Step empties bit by bit. Mass is size
 * squared over 100, so size 60 gives 36.
 */
using System.Numerics;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Scenarios.Battle;

public sealed class WorldUpdateTests : ScriptedRoomScenario
{
    /// <summary>
    /// Id 10 at (100, 200) with size 10; the 01 near the end makes it food.
    /// </summary>
    private const string Food10 = "0A000000 6400 C800 0A00 0000 00 00  00 01 00";
    /// <summary>
    /// Id 11 at (300, 400) with size 20. The byte 20 is 32, which becomes the bonus's BoosterId,
    /// and the 04 behind it is the kind.
    /// </summary>
    private const string Coin11 = "0B000000 2C01 9001 1400 0000 00 00  20 04 00";

    public WorldUpdateTests() => Join();

    [Fact]
    public void The_counters_follow_the_room_but_the_score_never_falls()
    {
        // This frame is spelled out with its length: 0x12 is 18, the bytes that follow the four of
        // the length itself. It sets the score to 150 (9600).
        Codec.OnMessage(Bytes("12000000 10 9600 0201 07 02 FF 0000 00000000 00000000"));
        // The score falls to 90 (5A00) here and must stay at 150, while experience goes from 258
        // to 259 and coins from 7 to 8.
        Receive($"10 5A00 0301 08 02 00 {NobodyEaten} {End}");

        var battle = Game.Battle;
        Assert.Equal(150, battle.scoreModel.currentScore.Value);
        Assert.Equal((259, 8, 2), (battle.battleExperience.Value, battle.battleCoins.Value, battle.battleDiamonds.Value));
    }

    [Fact]
    public void A_player_block_describes_the_owner_and_short_records_name_it_by_index()
    {
        var bob = $"05000000 0A00 1400 3200 0000 00 02  00 00 0100 00 00 00 00 00000000 0000 {Text("")} {Text("Bob")}";
        // Cell 6 has size 100 and so mass 100. Level 0701 is 263, rotation D3FF is -45 as a signed
        // number, and 02 011B lists the two boosts 1 and 27.
        var anya = "06000000 2C01 9001 6400 0900 00 B6  04 02 0701 03 01 05 02 011B AABBCCDD D3FF"
            + $"{Text("ZOO")} {Text("Аня")} 0000803F";
        Receive($"{Update} {NobodyEaten} {bob} {anya} {End}");
        // This update brings no player blocks, so index 01 has to find the second player of the
        // update before. Index FE is 254, which nobody has: the cell appears without an owner and
        // a warning is logged.
        const string OfPlayer1 = "07000000 F401 5802 2800 0000 00 2A 01 0000803F";
        const string OfNobody = "08000000 0100 0100 2800 0000 00 0A FE";
        Receive($"{Update} {NobodyEaten} {OfPlayer1} {OfNobody} {End}");

        var cell = Game.Arena.GetMicrobe(6)!;
        var owner = cell.Owner!;
        Assert.Equal((new Vector2(300, 400), 100f, 4), (cell.Model.Position, cell.Model.Mass, cell.Model.AvatarColorIndex));
        Assert.Equal(("Аня [263]", "ZOO", -45), (owner.nameWithLevel, owner.clan, owner.rotation));
        Assert.True(owner.hasVip && owner.nameLocked);
        Assert.Equal([1, 4, 2, 3, 1, 5], [owner.playerId, owner.emotion, owner.avatar, owner.hat, owner.side, owner.bottom]);
        Assert.Same(owner, Game.Arena.GetMicrobe(7)!.Owner);
        // The record of cell 7 lists no boosts itself; it shows those of its owner.
        Assert.Equal([1, 27], Game.Arena.GetMicrobe(7)!.Model.Boosts1);
        Assert.Null(Game.Arena.GetMicrobe(8)!.Owner);
        Game.ExpectWarning("Cannot find owner with index=254");

        // An index belongs to one update; cells keep their own player when it goes to another.
        Receive($"{Update} {NobodyEaten} {anya} {End}");
        Assert.Equal(("Bob", "Аня"), (Game.Arena.GetMicrobe(5)!.Owner!.name, Codec.players[0].name));
    }

    [Fact]
    public void Players_whose_blocks_hold_the_same_bytes_are_still_two_players()
    {
        // Only the cell id and the rotation vary, so with equal rotations the two player blocks
        // are the same byte for byte.
        string Twin(int cell, string rotation) =>
            $"{cell:X2}000000 0A00 1400 3200 0000 00 02  00 00 0100 00 00 00 00 00000000 {rotation} {Text("")} {Text("Twin")}";
        (int, int) Rotations() => (Game.Arena.GetMicrobe(5)!.Owner!.rotation, Game.Arena.GetMicrobe(6)!.Owner!.rotation);

        Receive($"{Update} {NobodyEaten} {Twin(5, "0000")} {Twin(6, "0000")} {End}");
        var (first, second) = (Game.Arena.GetMicrobe(5)!.Owner!, Game.Arena.GetMicrobe(6)!.Owner!);
        Assert.NotSame(first, second);
        Assert.Equal((0, 1), (first.playerId, second.playerId));
        Assert.Equal((first, second), (Codec.players[0], Codec.players[1]));

        Receive($"{Update} {NobodyEaten} {Twin(5, "5A00")} {Twin(6, "B400")} {End}");
        Assert.Equal((90, 180), Rotations());
        // The blocks now come in reverse order. The players must be matched by their cells and not
        // by position: cell 5 turns to 60 (3C) and cell 6 to 30 (1E), and the player list changes
        // places.
        Receive($"{Update} {NobodyEaten} {Twin(6, "1E00")} {Twin(5, "3C00")} {End}");
        Assert.Equal((60, 30), Rotations());
        Assert.Equal((second, first), (Codec.players[0], Codec.players[1]));
    }

    [Fact]
    public void Every_kind_of_object_appears_and_leaves_again()
    {
        // Kind 07 is not known. No object is checked for it, but the record must be read to its
        // exact end or the ones behind it would be misread.
        const string Unknown = "63000000 0100 0100 0100 0000 00 20  00 0000803F 07 00";
        const string Spike = "FDFFFFFF F401 5802 6400 0000 00 00  00 02 00";
        const string Ejected = "0C000000 0A00 0A00 2300 0000 00 00  00 03 00";
        const string Flying = "0D000000 1400 1400 1E00 0000 00 40  14 04 00";
        // The four extra bytes are the float -1.5708, a quarter turn in radians. That is why
        // FloatIdentity is -270 here and -360 for the flying one without them.
        const string Turned = "0E000000 1400 1400 1E00 0000 00 20  14 DB0FC9BF 04 00";
        Receive($"{Update} {NobodyEaten} {Unknown} {Food10} {Food10} {Coin11} {Spike} {Ejected} {Flying} {Turned} {End}");
        // The pellet is sent twice but may wait in the queue once. This is checked before Step,
        // which moves it into the arena.
        Assert.Equal(1, Codec.FoodNetworkQueue.Count);
        Game.Step();

        var arena = Game.Arena;
        Assert.Equal(new Vector2(100, 200), arena.GetFood(10)!.Model.Position);
        Assert.Equal("32", arena.GetBonus(11)!.BoosterId);
        Assert.Equal(100, arena.GetSpike(-3)!.Model.Size);
        Assert.Null(arena.GetMicrobe(12)!.Owner);
        Assert.Equal(-360, arena.GetBullet(13)!.Model.FloatIdentity, 0.01);
        Assert.Equal(-270, arena.GetBullet(14)!.Model.FloatIdentity, 0.01);

        // Five ids are removed, one for each kind of object. Bullet 14 is not among them and must
        // stay.
        Receive($"{Update} {NobodyEaten} 00000000 05000000 0A000000 0B000000 FDFFFFFF 0C000000 0D000000");
        object?[] gone = [arena.GetFood(10), arena.GetBonus(11), arena.GetSpike(-3), arena.GetMicrobe(12), arena.GetBullet(13)];
        Assert.All(gone, Assert.Null);
        Assert.NotNull(arena.GetBullet(14));
    }

    [Fact]
    public void Food_appears_a_few_a_frame_and_never_after_it_was_eaten_or_removed()
    {
        Game.Get<AppConfigManager>().battleConfig.spawnMaxFoodPerFrame = 5;
        var food = Enumerable.Range(1, 14).Select(id => $"{id:X2}000000 6400 C800 0A00 0000 00 00  00 01 00");
        Receive($"{Update} {NobodyEaten} {string.Concat(food)} {End}");
        // Cell 99 eats pellet 3 and pellet 7 is removed, both while still queued. Of 14 pellets 12
        // remain, so frames of at most five give 5, 10 and 12.
        Receive($"{Update} 0100 63000000 03000000 00000000 01000000 07000000");

        int[] Shown() => [.. Enumerable.Range(1, 14).Where(id => Game.Arena.GetFood((uint)id) is not null)];
        foreach (var expected in (int[])[5, 10, 12])
        {
            Game.Step();
            Assert.Equal(expected, Shown().Length);
        }
        Assert.Empty(Shown().Intersect([3, 7]));
    }

    [Fact]
    public void Own_cells_are_those_that_the_room_names_until_it_removes_them()
    {
        // Cell 1 is named before it appears and cell 2 afterwards; both must count, and the second
        // naming must not replace the first. Cell 3 is never named.
        Receive("20 01000000", $"{Update} {NobodyEaten} {OwnCell(1, 60)} {OwnCell(2, 80)} {OwnCell(3, 90)} {End}", "20 02000000");
        Assert.Equal([36, 64], Game.OwnCells.Select(cell => cell.Model.Mass));

        // Cell 3 eats cell 1, which is also on the removal list, so one loss is reported in two
        // ways and must be handled once.
        Receive($"{Update} 0100 03000000 01000000 00000000 01000000 01000000");
        Assert.Equal([2u], Codec.heroMicrobesId);
        Assert.Equal(64, Assert.Single(Game.OwnCells).Model.Mass);
    }

    [Fact]
    public void A_cell_that_the_own_cell_list_forgets_is_no_longer_the_players()
    {
        static string Ids(int from, int to) =>
            string.Concat(Enumerable.Range(from, to - from + 1).Select(id => Convert.ToHexString(BitConverter.GetBytes(id))));
        // The cells must be in the arena before they are named, as the shortened list keeps those
        // it finds there. Ids 201 to 257 never appear, and with them 257 names have been given.
        Receive($"{Update} {NobodyEaten} {string.Concat(Enumerable.Range(1, 200).Select(id => OwnCell(id, 60)))} {End}");
        Receive($"20 {Ids(1, 200)}");
        Assert.True(Game.Arena.GetMicrobe(150)!.IsMine);

        // Beyond what a player can have, the list keeps the first half of its room of those in the arena.
        Receive($"20 {Ids(201, 257)}");

        Assert.Equal(Enumerable.Range(1, 128), Game.OwnCells.Select(cell => cell.Id));
        Assert.Equal((true, false, false), (Game.Arena.GetMicrobe(128)!.IsMine, Game.Arena.GetMicrobe(129)!.IsMine,
            Game.Arena.GetMicrobe(200)!.IsMine));
        Assert.Equal(128 * 36, Game.Battle.scoreModel.currentScoreMass.Value);
    }

    [Fact]
    public void A_cell_named_own_after_it_appeared_counts_from_that_command_on()
    {
        // Cell 1 has size 80 and mass 64, cell 2 adds 36 once it is named, and removing cell 1
        // leaves 36.
        GiveCell(80);
        Receive($"{Update} {NobodyEaten} {OwnCell(2, 60)} {End}");
        var (mass, second) = (Game.Battle.scoreModel.currentScoreMass, Game.Arena.GetMicrobe(2)!);
        Assert.Equal((64, false), (mass.Value, second.IsMine));

        Receive("20 02000000");
        Assert.Equal((100, true), (mass.Value, second.IsMine));
        Assert.Equal([1, 2], Game.OwnCells.Select(cell => cell.Id));

        Receive($"{Update} {NobodyEaten} 00000000 01000000 01000000");
        Assert.Equal(36, mass.Value);
    }

    /// <summary>
    /// The same id is sent with three different colour values. The index comes from the first
    /// record and the later ones must not alter it, for a droplet or for a lump.
    /// </summary>
    [Theory]
    [InlineData("2300", 0)] // mass 12.25, a droplet
    [InlineData("3C00", -1)] // mass 36, a lump
    public void Ejected_mass_keeps_the_colour_it_was_created_with(string size, int colorIndex)
    {
        string Ejected(string color) => $"0C000000 0A00 0A00 {size} {color} 00 00  00 03 00";

        foreach (var color in (string[])["0000", "0300", "0500"])
        {
            Receive($"{Update} {NobodyEaten} {Ejected(color)} {End}");
            Assert.Equal(colorIndex, Game.Arena.GetMicrobe(12)!.Model.AvatarColorIndex);
        }
    }

    [Theory]
    [InlineData("20 {0}", "0100 01000000 {0}", "00000000")] // merged cells are reported as eaten only
    [InlineData("20 01000000 {0}", "0000", "01000000 {0}")] // every own cell is named again each time
    public void Own_cells_are_still_known_after_hundreds_of_splits(string naming, string eaten, string removed)
    {
        GiveCell();
        for (var id = 2; id < 600; id++)
        {
            var piece = Convert.ToHexString(BitConverter.GetBytes(id));
            // Cutting eight hex digits takes the id off the record so that the piece's own id can
            // stand in front. Each round adds one cell to the first and then takes it away, 598
            // times, so ids that pile up in the list would push out the living cells.
            Receive(string.Format(naming, piece), $"{Update} {NobodyEaten} {piece} {OwnCell(0, 40)[8..]} {End}");
            Assert.Equal(2, Game.OwnCells.Count);
            Receive($"{Update} {string.Format(eaten, piece)} 00000000 {string.Format(removed, piece)}");
        }
    }

    [Fact]
    public void A_world_update_is_read_to_its_own_end_whatever_length_it_was_given()
    {
        // The length leaves out the id that removes the pellet again.
        var update = Bytes($"{Update} {NobodyEaten} {Food10} 00000000 01000000 0A000000");
        // The stated length stops before the last four bytes. Reading on to them removes pellet 10
        // from the queue, hence the count of 0; stopping at the length would leave it there.
        Codec.OnMessage([.. BitConverter.GetBytes(update.Length - 4), .. update]);

        Assert.Equal(0, Codec.FoodNetworkQueue.Count);
        Game.ForgiveErrors("InvalidDataException");
    }

    [Theory]
    [InlineData("01000000", "started 32 for 10 ms", "stopped 32 with 0 s")]
    [InlineData("09000000")]
    public void A_coin_is_announced_only_when_the_player_eats_it(string eater, params string[] expected)
    {
        GiveCell();
        Receive($"{Update} {NobodyEaten} {Coin11} {End}");
        Game.Step();
        var (battle, events) = (Game.Get<FSM<GlobalFSMStates>>().Battle, new List<string>());
        battle.boosterSetupEvent += (_, e) =>
            events.Add($"started {e.activeBooster.Id} for {e.activeBooster.DurationInMilliseconds} ms");
        battle.boosterStopEvent += (_, e) => events.Add($"stopped {e.stopedBoosterId} with {e.stopedTimeLeft} s");

        // Eater 1 is the player's own cell, 9 is not. The coin leaves the arena in both cases, but
        // just the first raises a start and, right after it, a stop.
        Receive($"{Update} 0100 {eater} 0B000000 {End}");

        Assert.Equal(expected, events);
        Assert.Null(Game.Arena.GetBonus(11));
    }

    [Fact]
    public void A_repeated_update_allocates_nothing()
    {
        var cells = string.Concat(Enumerable.Range(1, 50).Select(id => OwnCell(id, 60)));
        var frame = Frame($"{Update} {NobodyEaten} {cells} {Food10} {End}");
        // Two runs come first, so that creating the cells, growing buffers and compiling methods
        // do not count. The frame is built beforehand, and the measurement covers this thread
        // alone.
        Codec.OnMessage(frame);
        Codec.OnMessage(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Codec.OnMessage(frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
