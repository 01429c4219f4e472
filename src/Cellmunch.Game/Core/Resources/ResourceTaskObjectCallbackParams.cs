namespace Cellmunch.Game.Core.Resources;

/// <summary>Who asked for a resource, and how to tell them.</summary>
internal readonly record struct ResourceTaskObjectCallbackParams(
    object Owner, GameEventHandler<ResourceLoadedEventArgs>? callback, ResourceAssociatedArgs? resourceAssociatedArgs)
{
    public void Answer(object sender, ResourceLoadedEventArgs result) =>
        callback?.Invoke(sender, result.For(resourceAssociatedArgs));
}
