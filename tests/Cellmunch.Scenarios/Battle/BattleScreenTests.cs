/*
 * Checks what the battle screen shows and sends while a battle runs in a game driven from code.
 * Some tests take a whole game from the lobby into a battle. The others call Join, then hand the
 * client room messages in hex through Receive, let frames pass with Step or Run, and read widgets
 * by name, view type or text. TakeSent gives back the client's own commands as hex. Numbers wider
 * than a byte have their lowest byte first in these messages, so 8E00 is 142.
 */
using System.Numerics;
using Cellmunch.Engine;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.World.Cells;

namespace Cellmunch.Scenarios.Battle;

public sealed class BattleScreenTests : ScriptedRoomScenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Pictures_of_a_battle_in_full_swing(string language)
    {
        var game = Lobby(language, player => player.Named("Marble").With(it => it.Experience = 3000).VipForever()
            .Pockets("1", "27", "20").Boosters("1", 5).Boosters("27", 3).Boosters("20", 4)).ToBattle();
        game.Snap("battle_window-start");
        Assert.Equal(3, game.Views<BonusSlotItem>().Count);

        game.Room.MoveTo(new Vector2(2600));
        game.Room.Feed(120);
        // Bots nearby would swallow the player or the rivals placed for the pictures.
        game.Room.Arrange((arena, player) => arena.Cells
            .FindAll(cell => cell.Owner != player && Vector2.Distance(cell.Position, player.Centre) < 1500)
            .ForEach(cell => arena.Remove(cell)));
        game.Room.PlaceRival(mass: 20);
        game.Room.PlaceRival(mass: 60, new Vector2(-420, 160), "Мята");
        game.Room.PlaceRival(mass: 420, new Vector2(560, -60), "Quill");
        foreach (var pickup in (int[])[32, 31, 27])
            game.Room.PlacePickup(pickup);
        game.Run(2);
        game.Room.PlacePickup(8);
        game.Press("_buttonTalk");
        // The pointer goes down here and stays down until Release, so the smile menu is pictured,
        // and found pressable, with a finger resting on the field.
        game.Host.Press(new Vector2(200, 240));
        game.Snap("battle_window-smiles");
        var rivals = game.Arena._microbeBehaviours.Values.Where(cell => !cell.IsMine).Select(cell => cell.Owner?.name);
        // Superset takes the expected subset first: both names must be among the rivals, while
        // nameless or further cells are allowed.
        Assert.Superset(new HashSet<string?> { "Мята", "Quill" }, rivals.ToHashSet());
        Assert.True(game.CanPress("Smile3"));
        game.Host.Release();
        game.Press("Smile3");
        game.Snap("battle_window");
        Assert.NotNull(((VisualCircle)game.OwnCells[0].Model.Visual).Smile.Sprite);
        Assert.NotEmpty(game.Views<BoosterVisualItem>());

        game.Press("_stopRoundButton");
        game.Snap("stop_round_window");
        Assert.True(game.IsShown<StopRoundWindow>());
        Assert.False(game.CanPress("_btnSplit"));
    }

    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 2560, 1080)]
    [InlineData("ru", 2560, 1080)]
    public void The_round_buttons_and_their_keys_stay_clear_of_each_other_at_every_shape(string language, int width, int height)
    {
        var game = Launch(new() { Language = language, Width = width, Height = height }).ToLobby().ToBattle();
        game.Snap($"battle_window-{width}x{height}");

        var (eject, split) = (game.Widget<Button>("_btnEject"), game.Widget<Button>("_btnSplit"));
        // Single throws unless the button holds exactly one label, so a second label inside a
        // button would break this lookup.
        static Rect Key(Button button) => button.Tree().OfType<Label>().Single().SceneRect;
        // Treats the buttons as circles as wide as their Size.X and measures from rim to rim. With
        // widths of 100 and 80 and centres 120 apart, the gap is 120 - 90 = 30, which passes the
        // limit of 24.
        var gap = Vector2.Distance(eject.SceneRect.Center, split.SceneRect.Center) - (eject.Size.X + split.Size.X) / 2;
        Assert.True(gap >= 24, $"The buttons are {gap} units apart");
        Assert.False(Key(eject).Overlaps(split.SceneRect) || Key(split).Overlaps(eject.SceneRect));
    }

    /// <summary>
    /// The rows stand on both sides of the limits. Ejecting starts at size 57, and a single cell of
    /// 57 still can't split. Fifteen cells of 60 can do both, while sixteen cells can't split even
    /// at size 100.
    /// </summary>
    [Theory]
    [InlineData(56, 1, false, false)]
    [InlineData(57, 1, true, false)]
    [InlineData(60, 15, true, true)]
    [InlineData(100, 16, true, false)]
    public void Split_and_eject_need_enough_mass_and_room_for_more_cells(int size, int cells, bool eject, bool split)
    {
        Join();
        var ids = Enumerable.Range(1, cells).ToList();
        // Message 20 names the player's own cells, four bytes an id, so cell 15 is 0F000000. It
        // comes before the update that describes the same ids.
        Receive($"20 {string.Concat(ids.Select(id => $"{id:X2}000000"))}");
        Receive($"{Update} {NobodyEaten} {string.Concat(ids.Select(id => OwnCell(id, size)))} {End}");
        Game.Step(10);

        Assert.Equal((eject, split), (Game.CanPress("_btnEject"), Game.CanPress("_btnSplit")));
        // The model must agree with the buttons, so a button that is merely drawn wrong and a rule
        // that is wrong can be told apart.
        Assert.Equal((eject, split), (Game.Battle.canEject, Game.Battle.canDevide));
    }

    [Fact]
    public void The_joystick_ignores_tiny_drags_and_drags_from_a_button_and_keeps_its_direction()
    {
        Join();
        GiveCell();
        var hand = new Vector2(400, 300);

        // A drag of 5 units steers nothing, while the one of 6 further down does, so the dead zone
        // ends between them.
        Game.Host.Drag(hand, hand + new Vector2(5, 0));
        // This drag is long enough to steer, and is ignored only because it begins on a button.
        Game.Drag(Game.Widget<Button>("_btnSplit"), new Vector2(-200, 0));
        Assert.Empty(Game.Find<Image>("_directionArrow"));
        Assert.True(Game.Sees("[battle_steerHint]"));

        Game.Host.Drag(hand, hand + new Vector2(-6, 0));
        Game.Settle();
        // The direction has length 1 although the hand moved 6 units: only where the drag points
        // counts, not how far it goes.
        Assert.Equal(-Vector2.UnitX, Game.Battle.playerMicrobeDirection);
        Assert.Empty(Game.Find<Image>("_imageMain"));
        Assert.False(Game.Sees("[battle_steerHint]"));
        var arrow = Game.Widget<Image>("_directionArrow");
        // Left is a turn of 90 and right is -90, and the arrow also sits on the side it points to,
        // hence the check of its X.
        Assert.Equal(90, arrow.Rotation, 0.01);
        Assert.True(arrow.Position.X < -20);
    }

    [Fact]
    public void Without_the_joystick_the_direction_arrow_points_toward_the_tapped_target()
    {
        Join();
        GiveCell();
        var hand = new Vector2(400, 300);
        Game.Host.Drag(hand, hand + new Vector2(-60, 0));
        Game.Settle();
        // The drag has left an arrow on the screen, so the empty lookup after this switch shows
        // that the old arrow is cleared.
        Game.Get<PlayerProfile>().UseJoystick = false;
        Game.Step(2);
        Assert.Empty(Game.Find<Image>("_directionArrow"));

        Game.Host.Click(new Vector2(1100, 360));
        Game.Step(2);
        var arrow = Game.Widget<Image>("_directionArrow");
        Assert.Equal(-90, arrow.Rotation, 1);
        Assert.True(arrow.Position.X > 20);

        Game.Host.Click(new Vector2(640, 100));
        Game.Step(2);
        // A half turn may be given as 180 or -180, so the sign is dropped before comparing.
        Assert.Equal(180, Math.Abs(Game.Widget<Image>("_directionArrow").Rotation), 1);
    }

    [Fact]
    public void Counters_appear_with_their_first_gain_and_experience_stops_at_its_cap()
    {
        Join();
        // 8E00 is 142, 0100 is 1 and 0C is 12. The two zero bytes after them must bring no text,
        // so three counters show.
        Receive($"10 8E00 0100 0C 00 00 {NobodyEaten} {End}");
        Game.Step();
        Assert.Equal(["142", "1", "12"], Game.TextsIn(Game.Views<ScoreBattleWindowPart>()[0].Owner));

        // FFFF is the highest value two bytes can hold and is shown as MAX instead of a number.
        // The byte 02 and the separate message 4E, carrying 3, add the last two counters.
        Receive($"10 8E00 FFFF 0C 02 00 {NobodyEaten} {End}", "4E 03000000");
        Game.Step();
        Assert.Equal(["142", "MAX", "12", "2", "3"], Game.TextsIn(Game.Views<ScoreBattleWindowPart>()[0].Owner));
    }

    [Fact]
    public void Booster_rings_stay_centred_and_go_when_their_time_is_up()
    {
        Join();
        float[] Places() =>
            [.. Game.Views<BoosterVisualItem>().Where(item => item.HandleShow).Select(item => item.Root.Position.X)];

        Receive("46 01000000 14000000 14000000", "46 08000000 13000000 13000000", "46 1B000000 3C000000 3C000000");
        // Booster 27 (1B) is announced a second time, and 99 (63) has no definition. Neither may
        // add a ring, and the unknown one leaves the warning expected at the end.
        Receive("46 1B000000 3C000000 3C000000", "46 63000000 3C000000 3C000000");
        // Two rings lie 82 apart around the middle. Once one runs out, the other must move to 0
        // instead of keeping its old place.
        Assert.Equal([-41, 41], Places());
        Game.Run(1.2);
        Assert.Equal([0], Places());
        Game.Run(2);
        Assert.Empty(Game.Views<BoosterVisualItem>());
        Game.ExpectWarning("Defs not contains booster with id 99");
    }

    [Fact]
    public void A_crowded_screen_keeps_its_parts_apart()
    {
        Join();
        GiveCell();
        int[] boosters = [1, 3, 5, 8, 9, 10, 11, 12, 13, 27, 90, 100];
        Receive([.. boosters.Select(id => $"46 {id:X2}000000 C8000000 C8000000")]);
        // Fills slots 0 to 7 with the first eight boosters, five of each.
        Receive("4C " + string.Concat(boosters.Take(8).Select((id, slot) => $"{slot:X2} {id:X2}000000 05 0000")));
        Receive($"10 8E00 0100 0C 02 00 {NobodyEaten} {End}", "4E 03000000");
        Game.Run(1);
        Game.Snap("battle_window-crowded");

        Widget[] parts =
        [
            .. Game.Views<BoosterVisualItem>().Select(ring => ring.Root),
            .. Game.Views<BonusSlotItem>().Select(slot => slot.Root),
            Game.Views<ScoreBattleWindowPart>()[0].Root,
            Game.Views<BattleQuestPanel>()[0].Root,
            Game.Widget<Widget>("_board"),
            Game.Widget<Button>("_buttonTalk"),
            Game.Widget<Button>("_btnEject"),
        ];
        // Each part also overlaps itself, so exactly one match means that it touches no other
        // part.
        Assert.All(parts, part => Assert.Single(parts, other => other.SceneRect.Overlaps(part.SceneRect)));
    }

    /// <summary>
    /// The row without a command leaves the params array empty, which stands for a press that sends
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "16")]
    [InlineData(false)]
    public void Turbo_is_for_vips_only(bool vip, params string[] sent)
    {
        Join(player: player => player.Player.VipForever = vip);

        Game.Press("turboButton");

        Assert.Equal(sent, TakeSent());
    }

    [Fact]
    public void Bought_vip_that_runs_out_in_battle_takes_the_turbo_with_it()
    {
        Join(player: player => player.With(it => it.VipTill = player.Tx.Now + 60));
        Assert.Single(Game.Find<Image>("_spriteProgressImageNormal"));

        // The sixty seconds were counted from before joining, so the VIP time has run out by the
        // end of this wait.
        Game.Run(60);
        Game.Press("turboButton");

        Assert.Empty(Game.Find<Image>("_spriteProgressImageNormal"));
        Assert.Empty(TakeSent());
    }

    [Fact]
    public void A_turbo_tank_of_no_size_is_drawn_empty()
    {
        Join(player: player => player.Player.VipForever = true);
        var boosters = Game.Get<DefinitionsManager>().boostersDefinition;
        // With the duration and the time left both zero, dividing one by the other would give NaN,
        // and NaN fails the comparison with 0 below.
        boosters.GetBoosterById(boosters.turboType)!.duration = 0;

        Receive("46 07000000 00000000 14000000");
        Game.Step();

        Assert.Equal(0, Game.Widget<Image>("_spriteProgressImageActive").FillAmount);
    }

    [Fact]
    public void Slots_follow_the_inventory_and_send_their_own_number()
    {
        Join();
        Receive("4C 00 01000000 01 0000  01 08000000 02 0000  04 1B000000 03 0000");
        // This list replaces the earlier one: slot 0 is absent and loses its view, slot 1 keeps
        // its count of 2, and slot 4 goes from 3 to 9.
        Receive("4C 01 08000000 02 0000  04 1B000000 09 0000");
        Game.Step();
        var slots = Game.Views<BonusSlotItem>();
        Assert.Equal(["2", "9"], slots.SelectMany(slot => Game.TextsIn(slot.Owner)));

        Game.Press(slots[1].Root);

        // The second view belongs to slot 4, so the command 04 carries 04 and not the view's
        // position, 1.
        Assert.Equal(["0404"], TakeSent());
    }

    [Fact]
    public void The_slots_of_a_new_battle_start_from_the_first_however_far_the_last_battles_were_scrolled()
    {
        // A back end with 29 pockets, all open, each with a booster of the starter kit.
        string[] kit = ["1", "8", "27"];
        // With two dollar signs only double braces insert a value, so the single ones stay as
        // JSON. The kit goes round by remainder: pocket 1 gets booster 8, pocket 2 gets 27 and
        // pocket 3 gets 1.
        var pockets = Enumerable.Range(1, 29)
            .Select(n => $$"""{ "letter": "{{n}}", "level": 1, "price": {}, "startsWith": "{{kit[n % 3]}}" }""");
        var game = Launch(new() { ServerTables = new Dictionary<string, string> { ["pockets"] = $"[{string.Join(",", pockets)}]" } })
            .ToLobby().ToBattle();
        game.WaitUntil(() => game.Views<BonusSlotItem>().Count == 29);
        bool ShowsTheFirst()
        {
            var first = game.Views<BonusSlotItem>()[0].Root;
            return first.Lineage().OfType<ScrollView>().First().SceneRect.Contains(first.SceneRect);
        }
        game.ScrollIntoSight(game.Views<BonusSlotItem>()[^1].Root, byDragging: true);
        // Proves that the scrolling really hid the first slot; otherwise the check in the second
        // battle would pass without any reset.
        Assert.False(ShowsTheFirst());

        game.StopBattle().BackToLobby().ToBattle();
        game.WaitUntil(() => game.Views<BonusSlotItem>().Count == 29);
        Assert.True(ShowsTheFirst());
    }

    [Fact]
    public void The_smile_button_rests_after_a_smile_and_an_idle_menu_closes()
    {
        Join();
        Game.Run(4);
        Game.Press("_buttonTalk");
        Game.Press("Smile6");
        // Smile6 goes out as 07, one more than the number on its button.
        Assert.Equal(["0207"], TakeSent());
        Assert.False(Game.CanPress("_buttonTalk"));

        Game.Run(5);
        Game.Press("_buttonTalk");
        // The menu is still open after 8 idle seconds and closed after 10, so its limit lies
        // between the two.
        Game.Run(8);
        Assert.True(Game.CanPress("Smile1"));
        Game.Run(2);
        Assert.False(Game.CanPress("Smile1"));
    }

    [Theory]
    [InlineData(4, 1, 0.25f)]
    [InlineData(0, 0, 0)]
    public void The_quest_bar_shows_the_progress_and_is_empty_without_a_goal(int goal, int progress, float filled)
    {
        Join();
        var quest = int.Parse(Game.Battle.battleQuestsModel.battleQuestsDefinitions.Keys.First());

        // The progress and the goal are the bytes after the two 01s. One of four fills 0.25, and a
        // goal of zero must give an empty bar instead of a division by zero.
        Receive($"4A {quest:X2} 0100 01{progress:X2} 01{goal:X2}");

        Assert.Equal(filled, Game.Widget<ProgressBar>("chestProgress").Value);
    }
}
