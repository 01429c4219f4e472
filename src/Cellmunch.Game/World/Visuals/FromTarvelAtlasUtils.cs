namespace Cellmunch.Game.World.Visuals;

/// <summary>Lends sprites of the UI's atlases to the world.</summary>
public static class FromTarvelAtlasUtils
{
    /// <summary>Null, with an error in the log, when the atlas has no such sprite.</summary>
    public static Sprite? GetSpriteFromTarvelAtlas(Atlases atlas, string iconName)
    {
        var sprite = atlas.Find(iconName);
        if (sprite is null)
            Log.Error($"No sprite is named {iconName}");
        return sprite;
    }
}
