using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Chests;

// UNFINISHED: the states, the countdown and the button.
public sealed class ChestWidget : BaseView
{
    private Picture _chestTexture = null!;

    public void ToInitState() => _chestTexture.Clear();

    public void Settup(ChestModel model) => _chestTexture.Load(model.image_small);

    protected override Widget Layout() => Ui.Tile(_chestTexture = new Picture(70), "");
}
