/*
 * Gives plain classes the engine's start, frame, fixed and late steps through a component on a new
 * scene object. ExtendedCoroutineManager drives its passes this way and ends them by destroying
 * that object. A null callback skips its step.
 */
namespace Cellmunch.Game.Core;

/// <summary>Forwards the engine's steps to objects that are not components.</summary>
public sealed class ScenicActionsProvider(Action? onStart, Action? onUpdate, Action? onFixedUpdate, Action? onLateUpdate)
    : Component
{
    public static ScenicActionsProvider CreateNewProvider(
        string name,
        Action? onStart = null, Action? onUpdate = null, Action? onFixedUpdate = null, Action? onLateUpdate = null) =>
        SceneObject.Create(name).AddComponent(new ScenicActionsProvider(onStart, onUpdate, onFixedUpdate, onLateUpdate));

    protected override void OnStart() => onStart?.Invoke();

    protected override void OnFrame() => onUpdate?.Invoke();

    protected override void OnFixedStep() => onFixedUpdate?.Invoke();

    protected override void OnLateFrame() => onLateUpdate?.Invoke();
}
