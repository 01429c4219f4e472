using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.World.Visuals;

/// <summary>Keeps the animations of bullets: one per booster in flight, and one thorn for all that have stopped.</summary>
public sealed class BonusConfigMng : Singleton<BonusConfigMng>
{
    private static readonly string[] _defaultBulletAnimation =
        ["arena_thorn_0", "arena_thorn_1", "arena_thorn_2", "arena_thorn_3"];

    [Inject] private readonly DefinitionsManager definitionsManager = null!;
    [Inject] private readonly AppConfigManager appConfigManager = null!;

    private readonly Dictionary<string, BoosterBulletAnimation> BulletAnimations = [];
    private int _currentBulletDefaultFrame;

    /// <summary>What the resource names of boosters' battle pictures begin with.</summary>
    public string SpritePrefix => appConfigManager.internalConfig.boostersBattleSpritePrefix;

    /// <summary>Null for a booster that the definitions lack.</summary>
    public BoosterBulletAnimation? GetBulletanimation(string defId)
    {
        if (BulletAnimations.TryGetValue(defId, out var animation))
            return animation;
        if (definitionsManager.boostersDefinition.GetBoosterById(defId) is not { } booster)
            return null;
        animation = ApplicationManager.Create<BoosterBulletAnimation>();
        animation.id = defId;
        animation.timing = (float)DecimalText.ParseOrZero(booster.timings.FirstOrDefault());
        for (var frame = 0; frame < booster.timings.Count; frame++)
            animation.spritesUrl.Add($"{SpritePrefix}{booster.sprite}_{frame}.png");
        return BulletAnimations[defId] = animation;
    }

    public Sprite? GetNextDefaultBulletFrame()
    {
        _currentBulletDefaultFrame = (_currentBulletDefaultFrame + 1) % _defaultBulletAnimation.Length;
        return App.Atlases.Find(_defaultBulletAnimation[_currentBulletDefaultFrame]);
    }
}
