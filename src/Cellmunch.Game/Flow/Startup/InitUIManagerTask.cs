using System.Collections;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Brings up resources and windows, and with them the splash screen and the progress window.</summary>
public sealed class InitUIManagerTask : BaseTask
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly ResourceManager resourceManager = null!;
    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;

    public override IEnumerator Execute()
    {
        resourceManager.Initialize(coroutineManager);
        uiManager.Init();
        uiManager.ShowScreen<SplashWindow>(null);
        uiManager.ShowWindow<InitializeWindow>(null, true);

        // The tasks after this one report to the window, however quickly they end.
        yield return new WaitUntilCM(() => uiManager.curOpenedWindow is InitializeWindow);
    }
}
