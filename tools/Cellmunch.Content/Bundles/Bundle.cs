namespace Cellmunch.Content.Bundles;

/// <summary>Resources of one type that are downloaded together. Each file is named by its resource name.</summary>
internal sealed record Bundle(string Name, ContentType Type, List<BuiltFile> Resources);

/// <summary>The kinds of resource, spelled as the manifest spells them.</summary>
internal enum ContentType
{
    GameObject,
    Text,
    Sound,
    Texture,
}
