namespace Cellmunch.Game.UI.Kit;

/// <summary>An image that loads its texture by name. Only the latest request ever lands, so it is safe in a reused row.</summary>
public sealed class Picture : Image
{
    public const string UnknownSprite = "icon_unknown";

    [Inject] private readonly ResourceManager resourceManager = null!;

    /// <summary>Makes an empty picture that fits what it loads into a box.</summary>
    public Picture(float width, float height) => ApplicationManager.InjectTo(this).Sized(width, height);

    public Picture(float size)
        : this(size, size)
    {
    }

    /// <summary>The name that was last asked for.</summary>
    public string? ResourceName { get; private set; }

    /// <summary>
    /// No name, as for an id without a definition or a picture without an address, shows a neutral picture; a failed
    /// load shows nothing. <paramref name="onLoaded"/> hears of every outcome, so that a loading mark always ends.
    /// </summary>
    public void Load(string? resourceName, Action<Texture?>? onLoaded = null)
    {
        Clear();
        if (string.IsNullOrEmpty(resourceName))
        {
            SpriteName = UnknownSprite;
            onLoaded?.Invoke(null);
            return;
        }
        ResourceName = resourceName;
        resourceManager.GetResource<Texture>(this, resourceName, (_, loaded) =>
        {
            Texture = loaded.GetResource<Texture>();
            onLoaded?.Invoke(Texture);
        });
    }

    public void Clear()
    {
        if (ResourceName is not null)
            resourceManager.CancelRequest(this, ResourceName);
        (ResourceName, Texture) = (null, null);
    }
}
