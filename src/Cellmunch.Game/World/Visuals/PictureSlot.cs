namespace Cellmunch.Game.World.Visuals;

/// <summary>A picture loaded by name for a pooled object. Only the picture asked for last can land in it.</summary>
public sealed class PictureSlot
{
    /// <summary>Null until the picture has arrived.</summary>
    public Sprite? Sprite { get; private set; }

    public string? Name { get; private set; }

    private static ResourceManager Resources => ApplicationManager.Resolve<ResourceManager>();

    /// <summary>Empties the slot and loads a picture into it, unless that picture is the one it has or waits for.</summary>
    public void Show(string? name)
    {
        if (name == Name)
            return;
        (Name, Sprite) = (name, null);
        if (!string.IsNullOrEmpty(name))
            Load(name);
    }

    public void Clear() => Show(null);

    /// <summary>The picture's size when it is drawn that wide; zero while there is none.</summary>
    public Vector2 SizeAtWidth(float width) => Sprite is null ? Vector2.Zero : Sprite.Size * (width / Sprite.Size.X);

    private void Load(string name) => Resources.GetResource<Texture>(this, name, (_, loaded) =>
    {
        if (name == Name && loaded.GetResource<Texture>() is { } texture)
            Sprite = Utils.CreateNewSpriteWithAlignPivot(texture, SpriteAlignment.Center);
    });
}
