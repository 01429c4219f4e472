/*
 * Fills a staged arena through world updates, lets it run and takes pictures of it. The arena
 * picture itself is for a person to look at; the assertions cover what can be read back, such as
 * labels, sizes, marks and whether a cell was drawn round. Random places come from a fixed seed,
 * so a picture can be compared with the one from an earlier run. Sending an update changes nothing
 * on screen until the arena has run, and what is decided while drawing needs a captured frame too.
 */
using System.Numerics;
using Cellmunch.Engine.Graphics;
using Cellmunch.Game.Lobby.Nickname;
using Cellmunch.Game.World.Cells;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Scenarios.World;

/// <summary>Draws the arena with everything that it can hold; a missing picture or a failed draw is a logged error.</summary>
public sealed class ArenaPictureTests : ArenaScenario
{
    [Theory]
    [InlineData("small", 34, 1)]
    [InlineData("grown", 119, 1.4f)]
    [InlineData("huge", 900, 4.6f)]
    public void Every_object_and_decoration_is_drawn(string state, int ownSize, float spread)
    {
        Stage();
        Game.Models.autoAimModel.Update(true);
        Game.Battle.playerMicrobeDirection = Vector2.UnitX;
        // The scene grows with the own cell: places are multiplied by spread, so the middle is
        // (760, 440) when small and (1064, 616) at 1.4.
        var middle = new Vector2(760, 440) * spread;
        var random = new Random(1);
        var update = Update.Cell(new StagedCell(1, middle, ownSize) { Name = "Marble", Hat = 2 });
        for (var id = 1000; id < 1300; id++)
            update.Food(id, random.Next((int)(1700 * spread)), random.Next((int)(1000 * spread)));

        StagedCell[] cells =
        [
            Cell(2, 430, 10, 100) with { Name = "Quill", Color = 3, Hat = 3, Vip = true, NameLocked = true },
            Cell(3, -400, 220, 52) with { Name = "Мята", Color = 4, Emotion = 4 },
            Cell(4, -290, 230, 55) with { Avatar = 4, Tie = 1, Hat = 5 },
            Cell(5, -690, -120, 80) with { Avatar = 1, Boosters = [27, 8] },
            Cell(6, 120, 290, 60) with { Avatar = 9, Boosters = [25], Rotation = 190, Tie = 4 },
            Cell(7, 340, 290, 45) with { Color = 1, Boosters = [29], Emotion = 7 },
            Cell(8, 280, -260, 62) with { Color = 2, Boosters = [28], Hat = 7 },
            Cell(9, -470, -30, 32) with { Name = "A very long nickname", Color = 5 },
        ];
        Array.ForEach(cells, cell => update.Cell(cell));
        foreach (var (index, booster) in new byte[] { 1, 27, 32, 21 }.Index())
            update.Bonus(20 + index, At(-180 + index * 90, -300).X, At(0, -300).Y, booster);
        // The last two share booster 24, and index 3 is the one at rest, so that bullet is drawn
        // both flying and still.
        foreach (var (index, booster) in new byte[] { 20, 22, 24, 24 }.Index())
            update.Bullet(30 + index, At(-180 + index * 90, 0).X, At(0, -215).Y, booster, moving: index < 3, radians: -0.4f);
        update.Spike(-40, At(-340, -170).X, At(-340, -170).Y).Mass(41, At(230, 120).X, At(230, 120).Y);
        Arena.Own(1).Send(update).Run(50);
        // Names cell 8 as the quest's target, which the assertion below finds again through the
        // marker.
        Game.Battle.battleQuestsModel.UpdateTargetInfo(0, 0, "8");
        // Indexes 1 and 5 are cells 3 and 7, the two with an emotion. They are sent again half a
        // second before the picture.
        Arena.Send(Update.Cell(cells[1]).Cell(cells[5])).Run(0.5);

        Assert.Equal(8, Factory._questAimBehaviour!.Marked!.Owner.GetComponent<MicrobeBehaviour>()!.Id);
        Game.Snap($"arena-{state}");

        Vector2 At(float x, float y) => middle + new Vector2(x, y) * spread;
        // Sizes grow with the root of spread, more slowly than distances, so the cells do not
        // crowd each other. At 4.6 a size of 100 becomes 214.
        StagedCell Cell(int id, float x, float y, int size) => new(id, At(x, y), (int)(size * MathF.Sqrt(spread)));
    }

    /// <summary>Drawn from the fonts of the machine that runs it, for a person to look at.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Names_in_the_scripts_of_the_world_are_drawn_in_the_name_window_the_lobby_and_the_arena(string language)
    {
        const string Own = "Ёжик😀🎉";
        var game = Launch(new() { Language = language, SystemFonts = () => new PlatformFonts() }).ToLobby();
        game.Models.userInfoModel.SetUserName(Own);
        game.Press("openEditNameButton");
        Assert.Contains(Own, game.TextsIn(game.WaitFor<UserNameWindow>().Owner));
        game.Snap("user_name_window-scripts");
        game.Press("Close");
        Assert.True(game.Sees(Own));
        game.Snap("start_game_window-scripts");

        var arena = new StagedArena(game).Own(1);
        // The position in this list gives the cell's id: the own name is 0 and cell 1, the next is
        // cell 2, and so on. The assertion at the end relies on it.
        string[] names = [Own, "中文名字", "العربية", "हिन्दी", "עברית", "😀🐙🎉", "Mint 中 עב"];
        var update = new WorldUpdate().Cell(new StagedCell(1, new(1000, 1000), 70) { Name = Own });
        // Rivals stand 180 apart in a row and alternate between heights 1200 and 1070, which keeps
        // long names from running into their neighbours.
        foreach (var (index, name) in names[1..].Index())
            update.Cell(new StagedCell(2 + index, new(550 + index * 180, 1200 - index % 2 * 130), 55) { Name = name });
        arena.Send(update).Run(1);
        game.Snap("arena-scripts");

        // Each name whole, under its own cell, before what the arena adds.
        Assert.All(names.Index(), cell =>
            Assert.StartsWith(cell.Item, ((VisualCircle)game.Arena.GetMicrobe(cell.Index + 1)!.Model.Visual).Labels.Title));
    }

    [Fact]
    public void Absurd_sizes_places_and_names_are_drawn_without_a_fault()
    {
        StageWithOwnCell();
        // Cell 3 is put at the very same place as this giant, so the two overlap completely with
        // no distance between their centres.
        var giant = new StagedCell(2, new(1000, 1000), short.MaxValue)
        { Name = new string('W', 5000), Hat = 1, Boosters = [25, 27] };
        Arena.Send(Update.Cell(giant).Cell(3, 1000, 1000, 50).Cell(4, 1100, 1000, -5).Spike(-5, 900, 900, 0).Food(6, -300, -40));
        Arena.Run(1);

        // Draws a frame, so that a fault in drawing would come out here and not only one in the
        // update.
        Game.Host.CaptureScreen();

        // A size below zero is logged and brought up to 1.
        Assert.Equal(1, Factory.GetMicrobe(4)!.Model.Size);
        Assert.Contains("Trying to set size = -5", Game.Log);
        // Cell 3 lies inside the giant; a division by their zero distance would show as a radius
        // that is not finite.
        Assert.All(VisualOf(3).Body.Nodes.ToArray(), radius => Assert.True(float.IsFinite(radius)));
    }

    [Fact]
    public void A_crowd_of_the_longest_names_shows_each_cut_short_and_none_of_what_draws_nothing()
    {
        StageWithOwnCell(size: 120);
        var random = new Random(1);
        var update = Update;
        for (var id = 2; id < 400; id++)
        {
            // Every third name consists of 255 characters that draw nothing; the others are a
            // number and a long run of a wide letter.
            var name = id % 3 == 0 ? string.Concat(Enumerable.Repeat("\u200B\u202E\uFFFE", 85)) : $"{id} {new string('Ж', 250)}";
            update.Cell(new StagedCell(id, new(random.Next(-400, 2400), random.Next(400, 1600)), random.Next(30, 90)) { Name = name });
        }
        Arena.Send(update).Run(1);

        Game.Snap("arena-crowd");
        // Cell 3 has one of the names that draw nothing. None of it is left in the title, just
        // what the arena adds after a name.
        Assert.Equal(" [7]", VisualOf(3).Labels.Title);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_crowd_draws_its_small_rivals_round_and_whole_until_it_thins_out(string language)
    {
        StageWithOwnCell(size: 120, new() { Language = language });
        var random = new Random(1);
        var update = Update;
        for (var id = 2; id < 700; id++)
        {
            var place = new Vector2(random.Next(0, 2000), random.Next(450, 1550));
            // Looks follow from the id, so that many combinations appear: cell 12 gets avatar 12,
            // hat 3 and tie 1, while cell 13 has neither hat nor tie.
            update.Cell(new StagedCell(id, place, random.Next(12, 36))
            { Name = $"Player {id}", Color = id, Avatar = id % 16, Hat = id % 3 == 0 ? id % 10 + 1 : 0, Tie = id % 4 == 0 ? id % 6 + 1 : 0 });
        }
        update.Cell(new StagedCell(700, new(700, 1000), 100) { Name = "Giant" });
        Arena.Send(update).Run(1);
        Drawn(1);

        Game.Snap("arena-crowd-round");
        // These are ids 2 to 699, the small rivals. The own cell and the giant are large and keep
        // their full outline even in the crowd.
        Assert.All(Enumerable.Range(2, 698), id => Assert.True(VisualOf(id).DrawnRound, $"Cell {id} was not drawn round"));
        Assert.False(VisualOf(1).DrawnRound);
        Assert.False(VisualOf(700).DrawnRound);

        var leave = Update;
        for (var id = 2; id < 300; id++)
            leave.Remove(id);
        Arena.Send(leave).Run(0.5);
        Drawn(2);
        // With 298 gone, 400 small rivals are left and the crowd still counts as one.
        Assert.True(VisualOf(400).DrawnRound);

        leave = Update;
        for (var id = 300; id < 400; id++)
            leave.Remove(id);
        Arena.Send(leave).Run(0.5);
        Drawn(2);
        // Another 100 gone leaves 300, which is few enough for full outlines again. The change
        // back lies somewhere between these two counts.
        Assert.False(VisualOf(500).DrawnRound);

        // Whether a cell is drawn round is settled while drawing, so frames have to be captured
        // before it is read.
        void Drawn(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                Game.Host.CaptureScreen();
        }
    }
}
