/*
 * Feeds the client's codec hand-written room commands with extreme, repeated or truncated fields,
 * then checks the battle models, the widgets, the sent messages and the log. The constructor joins
 * a battle through the base class, which sets the Game and Codec that the tests share with its
 * helpers; a test that needs another player, language or window joins again and works on the new
 * pair. Receive hands the bytes straight to the codec, and the game must then run for a step or
 * more before widgets are inspected. Generated samples run on one thread because they all act on
 * that one game.
 */
using System.Numerics;
using Cellmunch.Engine;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.UI.Kit;
using CsCheck;

namespace Cellmunch.Scenarios.Battle;

/// <summary>Values at the far ends of their fields: what an honest room may send is shown, what none sends is refused.</summary>
public sealed class OutOfRangeTests : ScriptedRoomScenario
{

    /// <summary>
    /// xUnit builds a new instance for each test case, so no counter, slot or log line carries over
    /// from another case.
    /// </summary>
    public OutOfRangeTests() => Join();

    [Fact]
    public void Kills_of_any_count_that_the_counter_holds_are_shown_and_a_long_count_shortened()
    {
        uint shown = 0;
        // The second generator keeps small counts frequent, which a draw over the whole uint range
        // would seldom give. A count above 2147483647 must leave the counter alone: after 500, a
        // sample of 3,000,000,000 still expects 500, which is why the last accepted value is kept
        // outside the lambda.
        Gen.OneOf(Gen.UInt, Gen.UInt[0, 200_000]).Sample(
            kills =>
            {
                Receive($"4E {Le(kills)}");
                shown = kills <= int.MaxValue ? kills : shown;
                Assert.Equal((int)shown, Game.Battle.battleKills.Value);
            },
            iter: 500,
            threads: 1);
        Game.Step();
        // A count that wrapped round to a negative int would show as a label with a leading minus.
        Assert.DoesNotContain(Game.Texts, text => text.StartsWith('-'));
        // Many samples exceed the limit, yet the warning is logged once.
        Assert.Single(Game.Log, line => line.Contains("kills above 2147483647"));

        // Five digits are shown in full. From 100,000 the label drops the last three digits
        // without rounding, so 12,345,678 gives 12345k, and the greatest count drops six.
        foreach (var (kills, label) in new[] { (99_999u, "99999"), (100_000u, "100k"), (12_345_678u, "12345k"), (2_147_483_647u, "2147M") })
        {
            Receive($"4E {Le(kills)}");
            Assert.Equal(label, Game.Widget<Label>("_textKills").Text);
            // A label cut short fails the picture.
            Game.Snap("battle_window-many_kills");
        }
    }

    [Fact]
    public void A_booster_of_any_length_has_its_ring_and_a_long_turbo_lights_its_button()
    {
        Join(player: player => player.Player.VipForever = true);
        var definitions = Game.Get<DefinitionsManager>().boostersDefinition;
        var (turbo, others) = (definitions.turboType, definitions.boosters.Keys.Where(id => id != definitions.turboType).ToList());
        var durations = new List<int>();
        // Subscribed after the second Join, which replaces Game, and before the commands, so that
        // the list holds one duration per command in the order sent.
        Game.Get<FSM<GlobalFSMStates>>().Battle.boosterSetupEvent += (_, e) => durations.Add(e.activeBooster.DurationInMilliseconds);

        // Eleven hours, the longest that the clock can count, and one beyond it.
        Receive($"46 {Le(uint.Parse(others[0]))} 00350C00 00350C00", $"46 {Le(uint.Parse(others[1]))} FFFFFFFF FFFFFFFF",
            $"46 {Le(uint.Parse(turbo))} FFFFFFFF FFFFFFFF");
        Game.Run(2);

        // The room's unit is 50 ms: 00350C00 reads as 800,000 units, or 40,000,000 ms. FFFFFFFF
        // units would overflow an int of milliseconds, so they are held to the largest multiple of
        // 50 that fits, 42,949,672 * 50.
        Assert.Equal([40_000_000, 2_147_483_600, 2_147_483_600], durations);
        var rings = Game.Views<BoosterVisualItem>();
        // Only the two ordinary boosters have a ring; the turbo shows on its own button.
        Assert.Equal(2, rings.Count(ring => ring.HandleShow && !ring.Done));
        // Two seconds out of 40,000 take off a mere 0.00005, so even the shorter ring must still
        // look full.
        Assert.All(Game.Find<Image>("_bgImage"), ring => Assert.InRange(ring.FillAmount, 0.99, 1));
        Assert.True(Game.Views<TurboButtonController>()[0].IsActive);
        Assert.Equal(1, Game.Widget<Image>("_spriteProgressImageActive").FillAmount);
        Assert.Single(Game.Log, line => line.Contains("booster times beyond"));
    }

    [Fact]
    public void Every_slot_that_the_room_names_is_a_button_whatever_its_number_or_booster()
    {
        var known = Game.Get<DefinitionsManager>().boostersDefinition.boosters.Keys.Select(int.Parse).ToArray();
        // An unrestricted int is almost never a known booster, so half of the draws pick from the
        // known ids. Slot numbers are likewise drawn often from 0 to 14, which makes repeats
        // within one command common.
        var booster = Gen.OneOf(Gen.Int[0, known.Length - 1].Select(i => known[i]), Gen.Int);
        var record = Gen.Select(Gen.OneOf(Gen.Byte, Gen.Byte[0, 14]), booster, Gen.Byte);

        record.Array[0, 14].Sample(
            records =>
            {
                Receive("4C " + string.Concat(records.Select(r => $"{r.Item1:X2} {Le((uint)r.Item2)} {r.Item3:X2} 0000")));
                Game.Step();

                // When a slot number comes twice, its first record wins and the order of arrival
                // is kept: slots 3, 5, 3 leave 3 and 5.
                var firsts = records.DistinctBy(r => r.Item1).ToList();
                Assert.Equal(firsts.Select(r => (r.Item1, r.Item2)),
                    Game.Battle.SlotItemsModel.Value.Select(slot => (slot.slotIndex, slot.boosterId)));
                // Each command replaces the whole set, so buttons of the previous sample must be
                // gone, and an empty command leaves none.
                Assert.Equal(firsts.Count, Game.Views<BonusSlotItem>().Count);
            },
            iter: 300,
            threads: 1);
    }

    /// <summary>Slot counts at the smallest window and at the usual one, and the counts pictured in each language.</summary>
    public static TheoryData<int, int, int, string> SlotCounts()
    {
        var rows = new TheoryData<int, int, int, string>();
        foreach (var count in (int[])[5, 12, 29, 66, 256])
        {
            rows.Add(count, 1280, 720, "en");
            rows.Add(count, 480, 270, "en");
        }
        rows.Add(29, 1280, 720, "ru");
        rows.Add(66, 1280, 720, "ru");
        return rows;
    }

    [Theory]
    [MemberData(nameof(SlotCounts))]
    public void Every_slot_up_to_the_last_number_is_a_button_on_screen_clear_of_the_player_that_uses_its_slot(
        int count, int width, int height, string language)
    {
        Join(language, width: width, height: height);
        var known = Game.Get<DefinitionsManager>().boostersDefinition.boosters.Keys.Select(uint.Parse).First();
        // Low numbers, two far ones, and a booster that the game does not know in the last slot.
        int[] numbers = count == 256 ? [.. Enumerable.Range(0, 256)] : [.. Enumerable.Range(0, count - 2), 65, 66];
        // A count of 5 gives slots 0, 1, 2, 65 and 66, of which 66 carries the unknown booster
        // 12345.
        Receive("4C " + string.Concat(numbers.Select(slot => $"{slot:X2} {Le(slot == numbers[^1] ? 12345u : known)} 03 0000")));
        Game.Step();
        var buttons = Game.Views<BonusSlotItem>();
        Assert.Equal(numbers.Length, buttons.Count);
        // Hidden pictures count too, since the last slot may be scrolled out of sight.
        Assert.Single(Game.Find<Picture>("boosterTex", visibleOnly: false), picture => picture.SpriteName == Picture.UnknownSprite);
        if (count is 29 or 66)
            Game.Snap($"battle_window-{count}_slots" + (width == 1280 ? "" : $"-{width}x{height}"));

        var screen = Game.Root.SceneRect;
        // Where the player's cell swims, which the camera keeps in the middle of the screen, and the rest of the screen.
        Rect[] others =
        [
            Rect.Around(screen.Center, new Vector2(320, 160)),
            .. ((Widget[])[Game.Widget<Widget>("_hint"), Game.Views<BattleQuestPanel>()[0].Root, Game.Widget<Widget>("_board"),
                Game.Widget<Button>("_buttonTalk"), Game.Widget<Button>("_btnEject"), Game.Widget<Button>("_btnSplit"),
                Game.Views<TurboButtonController>()[0].Root]).Select(part => part.SceneRect),
        ];
        foreach (var button in buttons)
        {
            // The place is measured after the scroll, because dragging moves the buttons.
            Game.ScrollIntoSight(button.Root, byDragging: true);
            var place = button.Root.SceneRect;
            Assert.True(screen.Contains(place) && !others.Any(place.Overlaps), $"Slot at {place}");
            // A slot's press is sent at once, so the sweep need not wait between slots.
            Game.Tap(button.Root);
        }

        // Join has already emptied the list of sent messages, so this holds the taps alone: 04 and
        // the slot in hexadecimal, 0441 for slot 65. Equality also shows that the drags sent
        // nothing.
        Assert.Equal(numbers.Select(slot => $"04{slot:X2}"), TakeSent());
        // Dragging the slots is no steering.
        Assert.Equal(Vector2.Zero, Game.Battle.playerMicrobeDirection);
        Game.ExpectWarning("Boosters def not contains booster");
    }

    [Fact]
    public void A_world_update_that_does_not_read_whole_leaves_every_counter_as_it_was()
    {
        // These fill the four counters of the update in wire order; the first is the score.
        var counters = Gen.Select(Gen.UShort, Gen.UShort, Gen.Byte, Gen.Byte);
        var sound = counters.Select(c => Bytes(
            $"10 {Le(c.Item1, 2)} {Le(c.Item2, 2)} {c.Item3:X2} {c.Item4:X2} 00 {NobodyEaten}"
            + $" 0B000000 2C01 9001 1400 0000 00 00 20 04 00 {End}"));
        // The sound update is 35 bytes long, so a keep of 1 to 34 cuts it and 35 to 60 leaves it
        // whole.
        var cut = Gen.Select(sound, Gen.Int[1, 60],
            (update, keep) => (Command: update[..Math.Min(keep, update.Length)], Whole: keep >= update.Length));
        // Random bytes behind the opcode of a world update may happen to read without error, so
        // noise is judged only when it fails.
        var noise = Gen.Byte.Array[0, 300].Select(bytes => (Command: (byte[])[0x10, .. bytes], Whole: false));

        Gen.OneOf(cut, noise).Sample(
            update =>
            {
                var battle = Game.Battle;
                // Zeroed before each sample, so that any value left by a failed update shows as a
                // change.
                battle.scoreModel.ResetScore();
                battle.battleExperience.Value = battle.battleCoins.Value = battle.battleDiamonds.Value = 0;

                // The length in front is that of the cut command, so the frame is consistent and
                // the reading breaks off inside the update.
                Codec.OnMessage([.. BitConverter.GetBytes(update.Command.Length), .. update.Command]);

                var failed = Game.ForgiveErrors("Exception: ") > 0;
                var values = (battle.scoreModel.currentScore.Value, battle.battleExperience.Value, battle.battleCoins.Value,
                    battle.battleDiamonds.Value);
                // The score is put together from its two bytes, low one first: 2C 01 is 300.
                if (update.Whole)
                    Assert.Equal((false, update.Command[1] | update.Command[2] << 8), (failed, values.Item1));
                else if (failed)
                    Assert.Equal((0, 0, 0, 0), values);
                Game.ForgiveErrors();
            },
            iter: 2000,
            threads: 1,
            print: update => Convert.ToHexString(update.Command));
    }

    [Fact]
    public void Names_longer_than_any_player_can_choose_are_cut_short()
    {
        static string Player(int id, string name) =>
            $"{id:X2}000000 E803 E803 5000 0000 00 02  00 00 0100 00 00 00 00 00000000 0000 {Text("")} {Text(name)}";
        // The leading x puts each face at an odd offset, so that a cut at 256 units falls inside
        // one: 128 faces make 257 units and must shrink to 255, while 256 plain letters stay
        // whole.
        string Faces(int count) => "x" + string.Concat(Enumerable.Repeat("😀", count));

        Receive($"{Update} {NobodyEaten} {Player(7, Faces(128))} {Player(8, new string('y', 256))} {Player(9, Faces(50_000))} {End}");

        // A face is two units, and half a face is no text.
        Assert.Equal([255, 256, 255], Enumerable.Range(7, 3).Select(id => Game.Arena.GetMicrobe(id)!.Owner!.name.Length));
        Assert.Single(Game.Log, line => line.Contains("longer than 256"));
    }
}
