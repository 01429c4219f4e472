using System.Text.Json.Serialization;

namespace Cellmunch.Game.Core.Resources;

/// <summary>The content server's list of downloadable bundles. Names are compared exactly.</summary>
public sealed class ManifestModel
{
    public List<BundleInfo> bundles = [];

    public BundleInfo? GetBundleByName(string name) => bundles.Find(bundle => bundle.name == name);

    /// <summary>The first bundle that lists the asset, which one of them must.</summary>
    public BundleInfo? GetBundleByResourceName(string name)
    {
        var found = bundles.Find(bundle => bundle.IsResourceExist(name));
        if (found is null)
            Log.Error("Bundles not contains resource " + name);
        return found;
    }

    public bool IsResourceExistInBundles(string name) => bundles.Exists(bundle => bundle.IsResourceExist(name));
}

public sealed class BundreResourceInfo
{
    public string name = "";

    public ContentType type;
}

/// <summary>For information only: the type that a caller asks for decides how an asset is decoded.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum ContentType
{
    unknown,
    GameObject,
    Text,
    Sound,
    Texture,
}
