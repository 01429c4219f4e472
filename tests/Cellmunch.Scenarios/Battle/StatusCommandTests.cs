/*
 * Checks how single room commands, written as hex strings, change the battle state and what the
 * screen shows of it. The constructor joins a room, and as xUnit builds a new instance for each
 * test case, no state passes between them. A test hands commands to Receive, or injects frames
 * into the socket, and compares models, events or widgets with values worked out from the bytes.
 * Numbers are little-endian, so 0500 is 5. Tests that read widgets call Game.Step first, so that
 * the board reflects the new model.
 */
using System.Numerics;
using Cellmunch.Engine;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Battle;

public sealed class StatusCommandTests : ScriptedRoomScenario
{
    public StatusCommandTests() => Join();

    /// <summary>
    /// Four doubles give left, top, right and bottom: 10, 20, 1000 and 2000 become a Rect of width
    /// 990 and height 1980. The second command puts its right edge (10) before its left edge (1000)
    /// and the third starts with NaN; both must leave the first arena in place.
    /// </summary>
    [Fact]
    public void The_map_size_sets_the_arena_unless_it_is_no_rectangle()
    {
        Receive("40 0000000000002440 0000000000003440 0000000000408F40 0000000000409F40");
        Receive("40 0000000000408F40 0000000000000000 0000000000002440 0000000000002440");
        Receive("40 000000000000F87F 0000000000000000 0000000000002440 0000000000002440");

        Assert.Equal(new Rect(10, 20, 990, 1980), Game.Battle.RoomRect);
        Game.ExpectError("not a rectangle");
    }

    [Theory]
    [InlineData("02000000 05000000", 5, "")]
    [InlineData("08000000", 8, "8 | P8")]
    [InlineData("0C000000", 12, "12 | P12")]
    [InlineData("0F000000", -1, "")] // Announced, but beyond the end of the command.
    [InlineData("63000000", -1, "")]
    public void The_board_shows_seven_entries_and_the_own_place_wherever_it_is_below_them(
        string ownIds, int place, string extraRow)
    {
        // Twelve entries follow although the command announces 15 (0F). Flag 01 marks entry 3 as a
        // VIP, while FE sets the seven other bits and must not. The closing 0201 is 0x0102, the
        // 258 shown behind each name.
        var entries = Enumerable.Range(1, 12)
            .Select(id => $"{id:X2}000000 {Text("P" + id)} {(id == 3 ? "01" : "FE")} 1122334455667788 0201");
        Receive($"20 {ownIds}", $"31 0F000000 {string.Concat(entries)}");
        Game.Step();

        var board = Game.Battle.leadersBoardModel.Value;
        Assert.Equal(Enumerable.Range(1, 7).Select(id => $"P{id} [258]"), board.leaders);
        Assert.Equal([false, false, true, false, false, false, false], board.vips);
        // With own ids 2 and 5 the expected place is 5, not 2. An id that no entry carries gives
        // -1 and an empty name.
        Assert.Equal((place, place > 0 ? $"P{place}" : ""), (board.heroPlace, board.HeroName));
        // The first child is no entry row and is skipped. The next seven are the leaders and
        // rows[7] is the extra row, which stays hidden for place 5 because that place is already
        // among the seven.
        var rows = Game.Widget<Widget>("_board").Children.OfType<Widget>().Skip(1).ToList();
        Assert.Equal(7, rows[..7].Count(row => row.IsVisible));
        Assert.Equal(extraRow, rows[7].IsVisible ? string.Join(" | ", Game.TextsIn(rows[7])) : "");
    }

    [Theory]
    [InlineData(37)]
    [InlineData(1_000)]
    [InlineData(123_456)]
    public void The_own_place_is_shown_whole_however_far_down_the_board_it_is(int place)
    {
        // Own id 1 goes to the last entry alone; those before it take the ids from 2 up to place,
        // so none of them can match earlier.
        var entries = Enumerable.Range(1, place)
            .Select(i => $"{Le(i == place ? 1 : i + 1)} {(i == place ? Text("Me") : "0000")} 00 0000000000000000 0100");
        Receive("20 01000000", $"31 {Le(place)} {string.Concat(entries)}");
        Game.Step();
        Assert.Equal(place, Game.Battle.leadersBoardModel.Value.heroPlace);

        var extra = Game.Widget<Widget>("_board").Children.OfType<Widget>().Last();
        Assert.Equal([$"{place}", "Me"], Game.TextsIn(extra));
        // Six digits such as 123456 need the most room, so neither label may be cut and the number
        // must end before the name begins.
        Assert.DoesNotContain(extra.Children.OfType<Label>(), label => label.IsCut);
        var (number, name) = (extra.Children.OfType<Label>().First(), extra.Children.OfType<Label>().Last());
        Assert.True(number.SceneRect.Right <= name.SceneRect.Left);
        Game.Snap($"battle_window-place_{place}");
    }

    /// <summary>
    /// "Me" carries the VIP flag too: it gets the crown but keeps the hero colour, while "Vip" has
    /// a colour of its own. The line for Ann ends in a blank because her image has no sprite name.
    /// </summary>
    [Fact]
    public void The_leaderboard_shows_a_row_a_name_a_crown_for_vips_and_the_players_own_name_in_the_hero_colour()
    {
        (string Name, string Flags)[] entries = [(" Ann", "00"), ("Me", "01"), ("Vip", "01")];
        var board = string.Concat(entries.Select((entry, i) =>
            $"{i + 1:X2}000000 {Text(entry.Name)} {entry.Flags} 1122334455667788 0500"));
        Receive("20 02000000", $"31 03000000 {board}");
        Game.Step();

        var rows = Game.Widget<Widget>("_board").Children.OfType<Widget>().Where(row => row.IsVisible).Skip(1).ToList();
        var shown = rows.Select(row => $"{string.Join(" | ", Game.TextsIn(row))} {row.Children.OfType<Image>().Single().SpriteName}");
        Assert.Equal(["1 | Ann [5] ", "2 | Me [5] crownIco", "3 | Vip [5] crownIco"], shown);
        var colors = rows.Select(row => row.Children.OfType<Label>().Last().Color).ToList();
        Assert.Equal([Palette.Text, Palette.Good], colors[..2]);
        Assert.DoesNotContain(colors[2], colors[..2]);
    }

    [Fact]
    public void Booster_times_count_ticks_of_fifty_milliseconds()
    {
        var (battle, events) = (Game.Get<FSM<GlobalFSMStates>>().Battle, new List<(string, int, int)>());
        battle.boosterSetupEvent += (_, e) =>
            events.Add((e.activeBooster.Id, e.activeBooster.DurationInMilliseconds, e.activeBooster.TimeLeftInMilliseconds));
        battle.boosterStopEvent += (_, e) => events.Add((e.stopedBoosterId, 0, e.stopedTimeLeft));

        // C8 is 200 ticks, times 50 gives 10,000 ms, and 78 is 120 ticks or 6000 ms. The stop
        // command's 3B is 59 ticks or 2950 ms, reported as 2 whole seconds.
        Receive("46 1B000000 C8000000 78000000", "46 07000000 B0040000 64000000", "47 07000000 3B000000");

        Assert.Equal([("27", 10_000, 6000), ("7", 60_000, 5000), ("7", 0, 2)], events);
    }

    [Fact]
    public void Quest_values_of_every_type_give_progress_and_targets()
    {
        var quests = Game.Battle.battleQuestsModel;
        quests.SetupBattleQuests(new() { ["11"] = new QuestBattleDefinition { id = "11", goal = 5 } });

        // A type byte precedes each value. Here the float 3.95 is cut down to progress 3, and the
        // two bytes 2C01 become the goal 300.
        Receive("4A 0B 0400 07 CDCC7C40 02 2C01");
        Assert.Equal((3, 300), (quests.battleQuestsProgressModel["11"].Value, quests.battleQuestsDefinitions["11"].goal));

        // The first command sets the target to (-10, 1000) with id 77. The second names id 5,
        // which is not the current target, so nothing is cleared.
        Receive("4A 0B 0101 05 F6FF 06 E8030000 03 4D000000", "4A 0B 0102 0105");
        Assert.Equal((new Vector2(-10, 1000), "77"), (quests.targetCoord, quests.targetId));

        // Type 09 is unknown: it counts as 0 without taking up any bytes, so the float 2.5 behind
        // it is still read as the id.
        Receive("4A 0B 0101 0101 09 07 00002040");
        Assert.Equal((new Vector2(1, 0), "2.5"), (quests.targetCoord, quests.targetId));

        // Clearing now names the current id 2.5 and works. The next command ends before its goal,
        // so its 9 must not reach the progress, which stays 3.
        Receive("4A 0B 0102 07 00002040", "4A 0B 0100 0109", "4A 0C 0100 0101 0102");
        Assert.Equal(("", 3), (quests.targetId, quests.battleQuestsProgressModel["11"].Value));
        Game.ExpectError("The command is cut");
        Game.ExpectWarning("battleQuestsProgressModel not contains quest 12");
    }

    [Fact]
    public void Inventory_records_of_one_slot_are_grouped()
    {
        // Each record is a slot, a booster id, an amount and two more bytes. The third record
        // names slot 0 again, so booster 8 joins that slot's second boosters instead of opening a
        // third slot.
        Receive("4C 00 03000000 01 FFFF  01 05000000 02 0000  00 08000000 04 0000");

        var slots = Game.Battle.SlotItemsModel.Value;
        Assert.Equal([(0, 3, 1), (1, 5, 2)], slots.Select(slot => ((int)slot.slotIndex, slot.boosterId, slot.amount)));
        Assert.Equal([new(8, 4)], slots[0].secondBoostersInSlot);
        Assert.Empty(slots[1].secondBoostersInSlot);
    }

    [Fact]
    public void Only_the_exact_death_text_ends_the_battle_and_nothing_behind_it_stays_in_the_arena()
    {
        Game.RoomSocket.IsHeld = false;
        Game.Step();
        Game.RoomSocket.Inject(Frame($"4F {Text("Player_die")}", $"4F {Text("player_die ")}"));
        Game.Step();
        Assert.True(Game.IsPlaying);

        // Cutting four hex digits drops the two closing bytes of the text. It must still end the
        // battle, and cell 200 from the update sent along with it must not appear.
        var unterminated = Text("player_die")[..^4];
        Game.RoomSocket.Inject(Frame($"4F {unterminated}", $"{Update} {NobodyEaten} {OwnCell(200, 60)} {End}"));
        Game.Step();
        Assert.False(Game.IsPlaying);
        Assert.Null(Game.Arena.GetMicrobe(200));
    }
}
