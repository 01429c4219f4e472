/*
 * Checks small interface components by putting them on the lobby's root and stepping the game's
 * clock. A drag has to start over an item to move the list beneath it, a sparkle has to run
 * through its frames in time, and a fading text has to end invisible. Times and frame counts are
 * part of what is checked, so a change to a component's pace shows up here.
 */
using Cellmunch.Engine;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.UI.Components;
using Cellmunch.Game.UI.Kit;

namespace Cellmunch.Scenarios.UI;

public sealed class ComponentTests : Scenario
{
    [Theory]
    [InlineData(-150, true)]
    [InlineData(150, false)]
    public void A_list_under_items_that_keep_their_drags_moves_only_with_a_drag_from_an_item(float x, bool scrolls)
    {
        var game = Lobby();
        // The item fills the left 200 of the 400 that the list shows. A cover at -150 therefore
        // lies over the item, and one at 150 beside it.
        var content = new Widget().Sized(2000, 100).Add(new Draggable("item") { Travel = 0 }.Sized(200, 100).Dock(Anchor.Left));
        var list = new ScrollView(Axis.Horizontal, content).Sized(400, 100).With(new MoveScrollUnderGUIElements());
        var cover = new Draggable("cover") { Travel = 0 }.Sized(20).At(x, 0);
        game.Root.Add(Ui.Group(list, cover));
        game.Step(2);

        game.Drag(cover, new System.Numerics.Vector2(-100, 0));

        Assert.Equal(scrolls, list.Offset > 0);
    }

    [Fact]
    public void A_sparkle_plays_its_frames_and_then_takes_its_object_away_at_once_if_they_run_backwards()
    {
        var game = Lobby();
        var (forwards, backwards) = (Sparkle(game, 3, 5), Sparkle(game, 5, 3));

        // Frames last 0.1 seconds: spark3 shows at once, spark4 by 0.15, spark5 by 0.25, and by
        // 0.4 the run is over. From 5 to 3 there is no frame to show, so the first step already
        // ends it.
        game.Step();
        Assert.Equal(("spark3", false), (forwards.Image.SpriteName, forwards.Spent.IsDestroyed));
        Assert.Equal((null, true), (backwards.Image.SpriteName, backwards.Spent.IsDestroyed));
        game.Run(0.15);
        Assert.Equal("spark4", forwards.Image.SpriteName);
        game.Run(0.1);
        Assert.Equal(("spark5", false), (forwards.Image.SpriteName, forwards.Spent.IsDestroyed));
        game.Run(0.15);
        Assert.True(forwards.Spent.IsDestroyed);
    }

    [Fact]
    public void A_fading_text_turns_white_and_goes_in_a_hundred_frames_and_one_already_gone_keeps_its_colour()
    {
        var game = Lobby();
        var (fading, gone) = (new Label("Yum!") { Color = Palette.Gold }, new Label("Gone") { Color = Palette.Gold.WithAlpha(0) });
        game.Root.Add(Ui.Group(fading.With(new FadeText()), gone.With(new FadeText())));

        game.Step(50);
        Assert.Equal(Color.White, fading.Color.WithAlpha(1));
        Assert.Equal(0.5f, fading.Color.A, 0.02f);
        // With the first 50 this makes 102 frames, just past the hundred. Alpha may end slightly
        // below zero, hence the Max.
        game.Step(52);
        Assert.Equal((0, Palette.Gold.WithAlpha(0)), (Math.Max(0, fading.Color.A), gone.Color));
    }

    private static (Image Image, Widget Spent) Sparkle(Harness.GameDriver game, int first, int last)
    {
        var (image, spent) = (new Image(), new Widget("spent"));
        game.Root.Add(Ui.Group(image.With(new ShineGuiFX(image, "spark", [first, last], 0.1f, spent)), spent));
        return (image, spent);
    }
}
