/*
 * Keeps the list of sound entries, which SetDefs replaces whole; the lookup takes the first entry
 * of a kind, or null when there is none.
 */
namespace Cellmunch.Game.Device.Sound;

/// <summary>Which clips belong to which kind of sound.</summary>
public sealed class SoundsDefinition
{
    public enum PlaySoundType
    {
        BGMenu, BGBattle, EatBonus, EatFood, EatSpike, EatBurp, EatPlayer, Shoot, Coin, Split, ButtonTap, Explode,
    }

    public List<SoundDefinition> sounds { get; private set; } = [];

    public void SetDefs(List<SoundDefinition> _sounds) => sounds = _sounds;

    public SoundDefinition? GetSoundByType(PlaySoundType _soundType) => sounds.Find(sound => sound.soundType == _soundType);
}
