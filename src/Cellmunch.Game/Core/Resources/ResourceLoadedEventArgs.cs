using Cellmunch.Engine.Assets;

namespace Cellmunch.Game.Core.Resources;

/// <summary>Context that a caller attaches to a request and gets back with the answer.</summary>
public class ResourceAssociatedArgs;

/// <summary>The answer to one resource request. The cause of a failure is only logged.</summary>
public sealed class ResourceLoadedEventArgs : GameEventArgs
{
    public static ResourceLoadedEventArgs Error => new() { error = "Completed with errors" };

    /// <summary>A failure of content that came and could not be taken, so the player's line is not to blame.</summary>
    public static ResourceLoadedEventArgs Unreadable => new() { error = "Completed with errors", isUnreadable = true };

    public object? resource { get; private set; }

    /// <summary>Set in place of <see cref="resource"/> for a text from the web.</summary>
    public string? textResource { get; private set; }

    /// <summary>Null unless the answer comes straight from a bundle load.</summary>
    public BundleInfo? bundleInfo { get; private set; }

    public ResourceAssociatedArgs? resourceAssociatedArgs { get; private set; }

    public string? error { get; private init; }

    public bool isUnreadable { get; private init; }

    public bool HasErrors() => !string.IsNullOrEmpty(error);

    /// <summary>A texture may also be read as a <see cref="Sprite"/>, which is made anew on every call.</summary>
    public T? GetResource<T>() where T : class =>
        typeof(T) == typeof(Sprite) && resource is Texture texture
            ? Utils.CreateNewSpriteWithAlignPivot(texture, SpriteAlignment.BottomLeft) as T
            : resource as T;

    public string? GetStringResource()
    {
        var text = string.IsNullOrEmpty(textResource) ? (resource as TextAsset)?.Text : textResource;
        if (text is null)
            Log.Error("GetStringResource EMPTY");
        return text;
    }

    public T? GetAssociatedArgs<T>() where T : ResourceAssociatedArgs => resourceAssociatedArgs as T;

    public string? GetBundleName() => bundleInfo?.name;

    public void SetLoadedResource(object? loaded) => resource = loaded;

    public void SetLoadedResource(string text) => textResource = text;

    public void SetBundleInfo(BundleInfo? info) => bundleInfo = info;

    public void SetAssociatedArgs(ResourceAssociatedArgs? args) => resourceAssociatedArgs = args;

    internal static ResourceLoadedEventArgs Of(object? loaded, BundleInfo? bundle = null)
    {
        var result = new ResourceLoadedEventArgs();
        if (loaded is string text)
            result.SetLoadedResource(text);
        else
            result.SetLoadedResource(loaded);
        result.SetBundleInfo(bundle);
        return result;
    }

    internal ResourceLoadedEventArgs For(ResourceAssociatedArgs? context)
    {
        var copy = (ResourceLoadedEventArgs)MemberwiseClone();
        copy.SetAssociatedArgs(context);
        return copy;
    }
}
