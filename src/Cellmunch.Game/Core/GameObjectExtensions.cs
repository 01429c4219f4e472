namespace Cellmunch.Game.Core;

public static class GameObjectExtensions
{
    /// <summary>Whether the object and all its parents are switched on.</summary>
    public static bool GetActive(this SceneObject target) => target.IsActiveInScene;
}
