namespace Cellmunch.Game.Core.Resources;

/// <summary>Who asked for a resource, and how to tell them.</summary>
internal readonly record struct ResourceRequester(
    object Owner, GameEventHandler<ResourceLoadedEventArgs>? Callback, ResourceAssociatedArgs? Context)
{
    public void Answer(object sender, ResourceLoadedEventArgs result) => Callback?.Invoke(sender, result.For(Context));
}
