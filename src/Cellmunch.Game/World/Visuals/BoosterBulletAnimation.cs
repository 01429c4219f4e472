namespace Cellmunch.Game.World.Visuals;

/// <summary>The looping frames of one booster's bullets, loaded once and shared by all of them.</summary>
public sealed class BoosterBulletAnimation
{
    [Inject] private readonly ResourceManager resoureManager = null!;

    private Sprite?[]? _sprites;
    private int _currentFrame;

    public string id { get; set; } = "";

    /// <summary>Seconds per frame.</summary>
    public float timing { get; set; }

    public List<string> spritesUrl { get; } = [];

    public void Initialize()
    {
        if (_sprites is not null)
            return;
        _sprites = new Sprite?[spritesUrl.Count];
        for (var frame = 0; frame < _sprites.Length; frame++)
            Load(frame);
    }

    /// <summary>Null while that frame is loading; one that failed to load is asked for again.</summary>
    public Sprite? GetNextFrame()
    {
        if (_sprites is not { Length: > 0 })
            return null;
        _currentFrame = (_currentFrame + 1) % _sprites.Length;
        if (_sprites[_currentFrame] is null)
            Load(_currentFrame);
        return _sprites[_currentFrame];
    }

    private void Load(int frame) => resoureManager.GetResource<Texture>(this, spritesUrl[frame], (_, loaded) =>
    {
        if (loaded.GetResource<Texture>() is { } texture)
            _sprites![frame] = Utils.CreateNewSpriteWithAlignPivot(texture, SpriteAlignment.Center);
    });
}
