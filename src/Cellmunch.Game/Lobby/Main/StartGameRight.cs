/*
 * Keeps four chest widgets in step with the player's chests, redrawing them all on each change of
 * the chests model.
 */
using Cellmunch.Game.Lobby.Chests;

namespace Cellmunch.Game.Lobby.Main;

/// <summary>The main screen's right column: the player's first four chests.</summary>
public sealed class StartGameRight : BaseWidget
{
    /// <summary>
    /// The length of this array alone sets how many chests are shown; the layout and the refresh
    /// both go by it.
    /// </summary>
    private readonly ChestWidget[] _chests = [new(), new(), new(), new()];

    protected override void OnShow(BaseWidgetShowArgs? args) =>
        Follow(playerModelManager.chestsModel.updateChestsModelEvent, ChestModelsChanged);

    protected override Widget Layout() => Ui.Column(12, _chests.Select((slot, i) => Embed(slot).Named($"{i}")));

    private void ChestModelsChanged()
    {
        Log.Info($"# ChestModelsChanged {_chests.Length}");
        foreach (var (i, slot) in _chests.Index())
        {
            // An index without a chest puts its slot back to the initial state, so a chest that is
            // gone leaves no trace.
            if (playerModelManager.chestsModel.GetChestModelByIndex(i) is { } chest)
                slot.Settup(chest);
            else
                slot.ToInitState();
        }
    }
}
