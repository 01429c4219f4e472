namespace Cellmunch.Game.Lobby.Effects;

// UNFINISHED: launching the effects, and the confetti's layout
public sealed class FXManager : Component
{
    public enum FX_Type
    {
        confetti,
    }

    public static Template Confetti { get; } = new("confetti_particles", () => new SceneObject());

    public void Init(Dictionary<FX_Type, Template?> effects) { }

    public void LaunchFX(FX_Type type) { }
}
