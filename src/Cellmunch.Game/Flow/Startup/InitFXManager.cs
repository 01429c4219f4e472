using System.Collections;
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Loads the effect templates. The game is playable without them, so a failed load does not fail the task.</summary>
public sealed class InitFXManager : BaseTask
{
    [Inject] private readonly FXManager fxManager = null!;
    [Inject] private readonly ResourceManager resourceManager = null!;

    public override IEnumerator Execute()
    {
        var confetti = new WaitForGameEventCM<ResourceLoadedEventArgs>();
        resourceManager.GetResource<Template>(this, "fx/confetti_particles.prefab", confetti.GetCallBack);
        yield return confetti;
        fxManager.Init(new() { [FXManager.FX_Type.confetti] = confetti.Answer.GetResource<Template>() });
    }
}
