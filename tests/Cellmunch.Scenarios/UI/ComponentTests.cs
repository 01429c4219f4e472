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
        var content = new Widget().Sized(2000, 100).Add(new Draggable("item") { Travel = 0 }.Sized(200, 100).Dock(Anchor.Left));
        var list = new ScrollView(Axis.Horizontal, content).Sized(400, 100).With(new MoveScrollUnderGUIElements());
        var cover = new Draggable("cover") { Travel = 0 }.Sized(20).At(x, 0);
        game.Root.Add(Ui.Group(list, cover));
        game.Step(2);

        game.Drag(cover, new System.Numerics.Vector2(-100, 0));

        Assert.Equal(scrolls, list.Offset > 0);
    }
}
