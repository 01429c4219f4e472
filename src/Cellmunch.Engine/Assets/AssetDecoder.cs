using Cellmunch.Engine.Audio;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Net;
using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Assets;

/// <summary>Turns bytes into the type of asset that was asked for, wherever they came from.</summary>
internal static class AssetDecoder
{
    private static readonly Dictionary<Type, Kind> Kinds = new()
    {
        [typeof(Texture)] = new([".png", ".jpg"], (_, bytes) => Texture.Decode(bytes)),
        [typeof(TextAsset)] = new([".json", ".txt"], (_, bytes) => new TextAsset(Utf8.Decode(bytes))),
        [typeof(AudioClip)] = new([".wav"], (name, bytes) => AudioClip.FromWav(name, bytes)),
        // Content only ever names a layout that is compiled in: no code is downloaded.
        [typeof(Template)] = new([".prefab"], (_, bytes) => App.Current.Layouts.GetValueOrDefault(Utf8.Decode(bytes).Trim())),
    };

    public static T? Decode<T>(string name, byte[] bytes) where T : class =>
        (T?)Kinds.GetValueOrDefault(typeof(T))?.Decode(name, bytes);

    public static string[] ExtensionsOf<T>() => Kinds.GetValueOrDefault(typeof(T))?.Extensions ?? [];

    private sealed record Kind(string[] Extensions, Func<string, byte[], object?> Decode);
}
