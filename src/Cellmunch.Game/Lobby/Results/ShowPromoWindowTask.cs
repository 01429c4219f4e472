using System.Collections;

namespace Cellmunch.Game.Lobby.Results;

/// <summary>Shows a window and ends when it has closed.</summary>
public sealed class ShowPromoWindowTask<T> : BaseTask where T : BaseWindow
{
    [Inject] private readonly UIManager uiManager = null!;

    public override IEnumerator Execute()
    {
        yield return uiManager.ShowAndWait<T>();
    }
}
