namespace Cellmunch.Game.Lobby.Effects;

/// <summary>Launches effects over the whole UI. Each one removes itself when it is over.</summary>
public sealed class FXManager : Component
{
    private Dictionary<FX_Type, Template?> effects = [];

    public enum FX_Type
    {
        confetti,
    }

    public static Template Confetti { get; } = new("confetti_particles", ConfettiEffect.Cannons);

    private Widget fxPivot => field ??= ConfettiEffect.Layer("FX");

    public void Init(Dictionary<FX_Type, Template?> effects) => this.effects = effects;

    public void LaunchFX(FX_Type fxTypeToLaunch) => effects.GetValueOrDefault(fxTypeToLaunch)?.Build().SetParent(fxPivot);
}
