/*
 * Checks which widget a pointer reaches and what clicks, drags, the wheel and drops do there.
 * Button makes buttons that add their name to clicks, the list by which the tests tell who was
 * clicked. Input comes either from Host helpers such as Click and Drag or from events queued on
 * the input itself, at screen points that On and Point work out from UI positions.
 */
using System.Numerics;
using Cellmunch.Engine.Widgets;

namespace Cellmunch.Engine.Tests.Widgets;

public sealed class PointerTests : WidgetTest
{
    private readonly List<string> clicks = [];

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("under a label", 1)]
    [InlineData("disabled", 0)]
    [InlineData("covered", 0)]
    [InlineData("clipped away", 0)]
    [InlineData("in a frozen group", 0)]
    [InlineData("hidden", 0)]
    public void A_button_is_clicked_only_when_the_player_could_reach_it(string state, int expected)
    {
        var button = Button("it").At(200, 100).Set(it => it.IsEnabled = state != "disabled");
        var group = Show(new Widget { ClipsChildren = state == "clipped away", IsInteractive = state != "in a frozen group" });
        // The group reaches 25 units from its middle and the button starts at 100, so clipping
        // hides the button completely.
        group.Sized(50).Add(button).SetActive(state != "hidden");
        // The label covers the screen in every state but "plain", and blocks the pointer in
        // "covered" alone; elsewhere the click has to pass through it.
        Show(new Label("Over").Fill().Set(over => over.BlocksPointer = state == "covered")).SetActive(state != "plain");

        Host.Click(On(button));

        Assert.Equal(expected, clicks.Count);
    }

    [Fact]
    public void A_click_within_one_frame_counts_and_a_press_that_slides_off_does_not()
    {
        var button = Show(Button("it"));
        Host.Drag(On(button), Point(400, 0));
        Assert.Empty(clicks);

        // Press and release are queued before any step, so the button is up again when the frame
        // is over. Comparing its state between frames would miss the click.
        Host.App.Input.QueuePointerMove(On(button));
        Host.App.Input.QueuePointerButton(true);
        Host.App.Input.QueuePointerButton(false);
        Host.Step(2);
        Assert.Equal(["it"], clicks);
    }

    [Fact]
    public void A_list_follows_the_drag_and_the_wheel_within_its_ends_and_a_drag_clicks_no_row()
    {
        var rows = new Stack(Axis.Vertical).Add(Enumerable.Range(0, 20).Select(i => Button($"{i}")));
        var list = Show(new ScrollView(Axis.Vertical, rows).Sized(200, 300));

        Host.Press(Point(0, -100));
        Host.MovePointer(Point(0, 100));
        // The pointer rests for 20 frames before the release, so that the offset is read once the
        // list has caught up with the drag of 200.
        Host.Step(20);
        Host.Release();
        Assert.Equal(200, list.Offset, 1f);
        Assert.Empty(clicks);

        // The view's top is at 150, so this point is 25 below it; with the offset of 200 that is
        // 225, inside row 4, which spans 200 to 250.
        Host.Click(Point(0, 125));
        Assert.Equal(["4"], clicks);

        Host.Scroll(Point(0, 0), -100);
        // Twenty rows of 50 make 1000 units, of which 300 are visible, so a wheel turn far too
        // long stops at 700.
        Assert.Equal(20 * 50 - 300, list.Offset);
        list.Reveal((Widget)rows.Children[1]);
        // Row 1 lies above the view, which moves back just far enough to put the row's top, at 50,
        // on its upper edge.
        Assert.Equal(50, list.Offset, 0.01f);
    }

    [Fact]
    public void A_drop_names_the_widget_under_the_pointer_and_is_no_click()
    {
        var target = Show(Button("target").At(300, 0));
        var source = Show(new Draggable().Sized(80).Set(it => it.OnClicked(() => clicks.Add("source"))));
        Widget? droppedOn = null;
        source.Dropped += over => droppedOn = over;

        Host.Drag(On(source), On(target));

        Assert.Same(target, droppedOn);
        Assert.Empty(clicks);
    }

    /// <summary>
    /// The design size of 1280 by 720 always fits and the longer side gains units. For 1024 by 768
    /// the scale is the smaller of 0.8 and 1.07, which gives 1280 by 960 units.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(3440, 1440, 1720, 720)]
    public void Docked_widgets_keep_to_their_corner_on_any_screen(int width, int height, float unitsWide, float unitsHigh)
    {
        var corner = Show(Button("it").Dock(Anchor.TopRight, 10, 20));

        Host.App.Screen.Resize(width, height);

        Assert.Equal(0, Vector2.Distance(new(unitsWide / 2 - 10, unitsHigh / 2 - 20), corner.SceneRect.Max), 0.01f);
    }

    /// <summary>
    /// Tests count on this size: the list's row height and the points that hit or miss a button
    /// follow from it.
    /// </summary>
    private Button Button(string name) => new Button(name).Sized(200, 50).OnClicked(() => clicks.Add(name));
}
