/*
 * Feeds the client's codec damaged, oversized and hostile-looking frames and checks that the game
 * plays on within fixed bounds. Frames are written as hex: Codec.OnMessage takes raw bytes with
 * their lengths, while Receive takes commands that begin with the opcode. The flood tests first
 * give the player a cell, then overfill one kind of thing, and finally check that what matters to
 * the player still appears. The last test generates broken frames at random, all against the same
 * running game, so damage left by one frame can show up in a later one.
 */
using System.Numerics;
using Cellmunch.Game.Flow.Config;
using CsCheck;

namespace Cellmunch.Scenarios.Battle;

public sealed class BadFrameTests : ScriptedRoomScenario
{
    /// <summary>
    /// The length 5 covers the opcode 4E and a four-byte count, least significant byte first.
    /// Placed behind or before a broken command, it shows whether sound commands still take effect.
    /// </summary>
    private const string FiveKills = "05000000 4E 05000000";

    // After the id, the place, the size and the colour: a cell, a spike and a bullet that lies still.
    private const string SmallCell = "00 00 00 00", Spike = "00 00 02 00", StillBullet = "20 00 00000000 04 00";

    /// <summary>
    /// Each entry starts with the two hex digits of its opcode and has no length. The random test
    /// relies on this when it takes the first two characters and puts noise behind them.
    /// </summary>
    private static readonly string[] SoundCommands =
    [
        $"{Update} 0100 01000000 02000000 {OwnCell(1, 80)} 02000000 0100 0100 2800 0000 00 0A 00"
            + "0D000000 1400 1400 1E00 0000 00 60 14 0000803F 04 00  0B000000 2C01 9001 1400 0000 00 00 20 04 00"
            + "FDFFFFFF F401 5802 6400 0000 00 00 00 02 00  00000000 01000000 03000000",
        "20 01000000 02000000",
        $"31 01000000 01000000 {Text("Me")} 01 0000000000000000 0100",
        "40 0000000000000000 0000000000000000 0000000000409F40 0000000000409F40",
        "46 1B000000 C8000000 78000000",
        "47 07000000 3B000000",
        "4A C9 0101 07 00002040 05 F6FF 03 4D000000",
        "4C 00 03000000 01 0000",
        "4E 05000000",
        $"4F {Text("hello")}",
    ];

    public BadFrameTests() => Join();

    /// <summary>
    /// Lengths are signed and count the opcode. FCFFFFFF is -4, which together with the 4 bytes of
    /// the length itself gives a step of zero, so a reader that trusted it would stay in place for
    /// good; nothing after it is read and the kills stay at 0. In the row with 4E 0900 the command
    /// holds two of the four bytes it needs, and must not take the rest from the sound command
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData("03000000 EE 0102" + FiveKills, 5)] // an unknown opcode
    [InlineData("00000000" + FiveKills, 5)] // an empty command
    [InlineData("03000000 4E 0900" + FiveKills, 5)] // a cut command does not borrow from the next
    [InlineData("12000000 10 0000 0000 00 00 00 0000 00000000 FFFFFFFF" + FiveKills, 5)] // four billion removed ids
    [InlineData(FiveKills + "0100", 5)] // half a length
    [InlineData("FFFFFF7F 4E 05000000", 5)] // a length far past the frame
    [InlineData("FCFFFFFF" + FiveKills, 0)] // a length that would lead back to itself
    public void A_broken_command_costs_no_more_than_it_must(string frame, int kills)
    {
        Codec.OnMessage(Bytes(frame));

        Assert.Equal(kills, Game.Battle.battleKills.Value);
        Game.ForgiveErrors("InvalidDataException");
    }

    [Fact]
    public void A_megabyte_of_broken_commands_is_given_up_early()
    {
        // All zeros read as 262,144 empty commands, four bytes each. At most 16 errors means that
        // the codec drops the rest of the frame instead of reporting each one.
        Codec.OnMessage(new byte[1 << 20]);

        Assert.InRange(Game.ForgiveErrors("InvalidDataException"), 1, 16);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flood_of_own_cell_ids_is_cut_off_and_the_players_cells_stay_the_players(bool inOneCommand)
    {
        GiveCell();
        var flood = Enumerable.Range(1000, 100_000).Select(id => Convert.ToHexString(BitConverter.GetBytes(id)));
        // The flood comes either as one command with 100,000 ids or as 100,000 commands with one
        // id, so a bound on a single command would not be enough.
        Receive(inOneCommand ? [$"20 {string.Concat(flood)}"] : [.. flood.Select(id => $"20 {id}")]);

        Receive("20 02000000", $"{Update} {NobodyEaten} {OwnCell(1, 80)} {OwnCell(2, 60)} {End}");

        Assert.InRange(Codec.heroMicrobesId.Count, 2, 256);
        // Cell 2 is announced after the flood and must still be taken as the player's, so a full
        // list may not simply turn away new ids.
        Assert.Equal([1, 2], Game.OwnCells.Select(cell => cell.Id));
        Assert.Single(Game.Log, line => line.Contains("own cells beyond what a player can have"));
    }

    [Fact]
    public void A_heap_of_twenty_thousand_cells_in_view_is_held_to_the_arenas_bound_and_the_players_own_still_appears()
    {
        GiveCell();
        Game.Step();
        // The ids are written most significant byte first, so 1 is read as 16,777,216. That keeps
        // the heap clear of the player's own ids 1 and 2.
        var heap = Enumerable.Range(1, 20_000).Select(id => $"{id:X8} E803 E803 5000 0000 00 00  00 03 00");
        Receive($"{Update} {NobodyEaten} {string.Concat(heap)} {End}");
        Receive("20 02000000", $"{Update} {NobodyEaten} {OwnCell(1, 80)} {OwnCell(2, 60)} {End}");
        Game.Step(6);

        // The bound is 16,384, and the one above it is the player's second cell, which has to
        // appear although the arena is full.
        Assert.Equal(8 * 2048 + 1, Game.Arena._microbeBehaviours.Count);
        Assert.Equal(2, Game.OwnCells.Count);
        Assert.Single(Game.Log, line => line.Contains("cells beyond the 16384 that the arena holds"));
    }

    [Fact]
    public void A_flood_of_spikes_far_away_is_kept_to_the_arenas_bound_and_a_spike_in_view_still_appears()
    {
        GiveCell(80);
        Game.Step();
        var flood = Enumerable.Range(100, 20_000).Select(id => $"{id:X8} A00F E803 1400 0000 00 {Spike}");
        Receive($"{Update} {NobodyEaten} {string.Concat(flood)} {End}");
        // 6004 is 1120, which is 120 units from the player at 1000, while the flood lies at 4000.
        // The id 5000 also occurs in the flood, so this record gives an id already sent a new
        // place.
        Receive($"{Update} {NobodyEaten} {5000:X8} 6004 E803 1400 0000 00 {Spike} {End}");
        Assert.Equal([true], Shown(Spike, 5000));

        // Where the flood lies, all that the arena kept of it shows, and that is the bound less the spike in view.
        SwimTo(4000);
        Assert.Equal(8 * 2048, Game.Arena._spikeBehaviours.Count);
        Assert.Single(Game.Log, line => line.Contains("spikes beyond the 16384 that the arena holds"));
    }

    [Theory]
    [InlineData(SmallCell, true, "")]
    [InlineData(Spike, false, "")]
    [InlineData(StillBullet, false, "")]
    [InlineData(Spike, false, "moved")]
    [InlineData(Spike, false, "removed")]
    [InlineData(SmallCell, true, "eaten")]
    [InlineData(Spike, false, "left")] // the battle ends
    public void Past_a_crowd_far_away_what_is_in_view_or_could_eat_the_player_appears_and_the_rest_once_it_comes_into_view(
        string kind, bool largeFarOneShown, string thenRoom)
    {
        // The size is written as one byte with 00 behind it, so it has to stay below 256: 200
        // becomes C800.
        string Body(int id, string x, string y, int size) => $"{id:X8} {x} {y} {size:X2}00 0000 00 {kind}";
        const string Far = "204E";
        GiveCell(80);
        Game.Step();
        // The crowd of 2100 lies at (20000, 20000), far outside the view, and is small enough to
        // be no danger to the player.
        Receive($"{Update} {NobodyEaten} {string.Concat(Enumerable.Range(100, 2100).Select(id => Body(id, Far, Far, 20)))} {End}");

        // A rival 120 units from the player, one far away that is larger than the player, and a small one off screen
        // that the room sends once, as rooms send what lies still.
        Receive($"{Update} {NobodyEaten} {Body(5000, "6004", "E803", 40)} {Body(5001, Far, Far, 200)} {Body(5002, "A00F", "E803", 20)} {End}");
        // The large far one is expected for cells alone, since a spike or a still bullet that far
        // off can wait until it comes into view.
        Assert.Equal([true, largeFarOneShown, false], Shown(kind, 5000, 5001, 5002));
        if (thenRoom == "left")
            Codec.ResetGame(destroyAll: true);
        // Each case changes what is known of 5002 while it is off screen. "removed" ends the
        // things with a zero id and then lists one removed id, "eaten" names cell 1 as the eater,
        // and the other cases send an update without news.
        Receive(thenRoom switch
        {
            "moved" => $"{Update} {NobodyEaten} {Body(5002, "A00F", "7805", 20)} {End}",
            "removed" => $"{Update} {NobodyEaten} 00000000 01000000 {5002:X8}",
            "eaten" => $"{Update} 0100 01000000 {5002:X8} {End}",
            _ => $"{Update} {NobodyEaten} {End}",
        });

        // The player swims up to it, and the room sends nothing of it again.
        SwimTo(4000);
        // What was held back has to follow later news: it appears if untouched or moved, but not
        // once it was removed or eaten or the battle was reset.
        Assert.Equal([thenRoom is "" or "moved"], Shown(kind, 5002));
        // 7805 is 1400, so the spike must appear at the place sent last and not at its first y of
        // 1000.
        if (thenRoom == "moved")
            Assert.Equal(new Vector2(4000, 1400), Game.Arena.GetSpike(Id(5002))!.Model.Position);
        Assert.DoesNotContain(Game.Log, line => line.Contains("that the arena holds"));
    }

    /// <summary>The player's cell swims from (1000, 1000) along x and the camera follows; the room sends only that cell.</summary>
    private void SwimTo(int x)
    {
        for (var update = 0; update < 60; update++)
        {
            // At 150 units an update, 4000 is reached at update 20. The remaining updates repeat
            // that place, which gives the camera time to catch up.
            Receive($"{Update} {NobodyEaten} {OwnCell(1, 80, $"{Le(Math.Min(1000 + update * 150, x), 2)} E803")} {End}");
            Game.Step(2);
        }
    }

    // The records above write their ids most significant byte first, which the room reads the other way round.
    private static int Id(int written) => System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(written);

    /// <summary>
    /// Takes the ids as the tests write them and turns them with Id: 5000 is written 00 00 13 88
    /// and read as 0x88130000. A kind other than SmallCell or Spike is looked up as a bullet.
    /// </summary>
    private bool[] Shown(string kind, params int[] ids) => [.. ids.Select(Id).Select(id => kind switch
    {
        SmallCell => Game.Arena.GetMicrobe(id) is not null,
        Spike => Game.Arena.GetSpike(id) is not null,
        _ => Game.Arena.GetBullet(id) is not null,
    })];

    [Theory]
    [InlineData("00 01 00", 20_000)]
    [InlineData("20 04 00", 2048)]
    public void A_flood_of_new_food_or_bonus_ids_fills_the_arena_and_its_queue_and_no_more(string kind, int most)
    {
        var limits = Game.Get<AppConfigManager>().battleConfig;
        // Lifts the limit per frame, so that the number shown is held back by the arena's own
        // bound and not by slow spawning.
        limits.spawnMaxFoodPerFrame = limits.spawnMaxBonusPerFrame = int.MaxValue;
        for (var update = 0; update < 3; update++)
        {
            // The id ranges do not overlap, so 63,000 new ids arrive in all. That is more than the
            // 20,000 shown and 20,000 queued together, so both must end up full.
            var flood = Enumerable.Range(1 + update * 21_000, 21_000).Select(id => $"{id:X8} E803 E803 0A00 0000 00 00  {kind}");
            Receive($"{Update} {NobodyEaten} {string.Concat(flood)} {End}");
            Game.Step();
        }

        var shown = Game.Arena._foodBehaviours.Count + Game.Arena._bonusBehaviours.Count;
        Assert.Equal((most, most), (shown, Codec.FoodNetworkQueue.Count + Codec.BonusNetworkQueue.Count));
        Assert.Single(Game.Log, line => line.Contains("that can wait to appear"));
    }

    [Fact]
    public void No_frame_breaks_the_game_or_allocates_by_a_count_it_cannot_hold()
    {
        var anyCommand = Gen.Int[0, SoundCommands.Length - 1].Select(i => SoundCommands[i]);
        // One choice in three is 0 or 1 and another is FE or FF, because such bytes make empty,
        // tiny, huge or negative lengths and counts more often than even chance would.
        var nastyByte = Gen.OneOf(Gen.Byte, Gen.Byte[0, 1], Gen.Byte[0xFE, 0xFF]);
        var sound = anyCommand.Array[1, 3].Select(Frame);
        var damaged = Gen.Select(sound, Gen.Select(Gen.Int[0, 999], nastyByte).Array[1, 6], Damage);
        // The remainder lies below the frame's length, so at least one byte is lost and the frame
        // can end up empty.
        var cut = Gen.Select(sound, Gen.Int[0, 999], (frame, at) => frame[..(at % frame.Length)]);
        var noiseBehindAnOpcode = Gen.Select(anyCommand, Gen.Byte.Array[0, 200],
            (command, noise) => Frame(command[..2] + Convert.ToHexString(noise)));

        Gen.OneOf(damaged, cut, noiseBehindAnOpcode, Gen.Byte.Array[0, 64]).Sample(
            frame =>
            {
                Game.Host.App.MakeCurrent();
                var before = GC.GetAllocatedBytesForCurrentThread();
                Codec.OnMessage(frame);
                // The samples are short, so a megabyte is ample for honest reading. A count such
                // as FFFFFFFF used as a capacity would go past it or throw.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);

                // The arena and the battle screen have to live with whatever was accepted.
                Game.Step();
                // A rejected frame may report InvalidDataException. Any other exception still in
                // the errors fails the sample, and the second call then clears the rest so that
                // the next sample starts without them.
                Game.ForgiveErrors("InvalidDataException");
                Assert.DoesNotContain(Game.Errors, error => error.Contains("Exception: "));
                Game.ForgiveErrors();
            },
            iter: 2000,
            threads: 1,
            print: Convert.ToHexString);

        Game.Host.CaptureScreen();
        Game.ForgiveErrors("not contains");
        Assert.True(Game.IsPlaying);
    }

    /// <summary>
    /// Changes the given array in place. Positions wrap around, so 999 in a frame of 40 bytes hits
    /// byte 39; the frame must not be empty, which one to three sound commands ensure.
    /// </summary>
    private static byte[] Damage(byte[] frame, (int At, byte Value)[] changes)
    {
        foreach (var (at, value) in changes)
            frame[at % frame.Length] = value;
        return frame;
    }
}
