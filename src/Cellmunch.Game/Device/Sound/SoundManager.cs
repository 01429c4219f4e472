/*
 * Turns a kind of sound into a random clip name, has the resource manager load it, and plays it in
 * one of two ways. An effect starts in its load callback on the source that _quoueIndex points to.
 * A music clip is only stored as the next one; Fade, called on each update, lowers the old track,
 * swaps the clip and raises the volume again. Init creates the sources and must run before
 * anything can sound.
 */
using Cellmunch.Engine.Audio;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Device.Sound;

/// <summary>Plays one music track, fading between tracks, and effects on three sources used in turn.</summary>
public sealed class SoundManager : BaseManager
{
    private const int EffectSourceCount = 3;
    private const float SilentVolume = 0.01f;
    private const float _maxBackgroundVolume = 0.6f;

    // Volume per second.
    private const float _volumeChangeSpeed = 1;

    [Inject] private readonly ResourceManager resourceManager = null!;
    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    private AudioSource? _auidoSourceBackground;
    private List<AudioSource> _auidoSourceQuoue = [];
    private int _quoueIndex;
    private AudioClip? _nextBackgroundSound;

    public override void Init()
    {
        var mixer = App.Current.Host.Audio;
        var background = _auidoSourceBackground = mixer.CreateSource();
        background.Loop = true;
        _auidoSourceQuoue = [.. Enumerable.Range(0, EffectSourceCount).Select(_ => mixer.CreateSource())];
        ScenicActionsProvider.CreateNewProvider("-SoundManagerProvider", onUpdate: () => Fade(background));
    }

    /// <summary>Mutes or unmutes; clips and fades go on either way.</summary>
    public void SetAudioParams(bool _isSoundEnable, bool _isMusicEnable)
    {
        _auidoSourceQuoue.ForEach(source => source.Mute = !_isSoundEnable);
        _auidoSourceBackground?.Mute = !_isMusicEnable;
    }

    public void PlayBackgroundSound(SoundsDefinition.PlaySoundType _backType) => Load(_backType, OnBackClipLoaded);

    public void PlayInQuoue(SoundsDefinition.PlaySoundType _soundType)
    {
        // Before Init the list is empty; leaving here also keeps the modulo below from dividing by
        // zero.
        if (_auidoSourceQuoue.Count == 0)
            return;
        // With three sources the index runs 1, 2, 0 and round again, so a new effect cuts off the
        // oldest one first.
        _quoueIndex = (_quoueIndex + 1) % _auidoSourceQuoue.Count;
        Load(_soundType, OnClipLoaded);
    }

    private void Load(SoundsDefinition.PlaySoundType kind, GameEventHandler<ResourceLoadedEventArgs> loaded)
    {
        // A kind without an entry, or an entry without clips, ends in null and the request is
        // dropped; for music, the current track then plays on.
        if (definitionsManager.soundsDefinition.GetSoundByType(kind)?.GetRandomSound() is { } name)
            resourceManager.GetResource<AudioClip>(this, name, loaded);
    }

    private void OnClipLoaded(object sender, ResourceLoadedEventArgs loaded)
    {
        var source = _auidoSourceQuoue[_quoueIndex];
        source.Clip = loaded.GetResource<AudioClip>();
        source.Play();
    }

    private void OnBackClipLoaded(object sender, ResourceLoadedEventArgs loaded) =>
        _nextBackgroundSound = loaded.GetResource<AudioClip>();

    private void Fade(AudioSource background)
    {
        // At speed 1 the climb from 0.01 to 0.6 takes about 0.6 seconds, whatever the frame rate.
        var step = App.Current.Time.Delta * _volumeChangeSpeed;
        if (background.Clip == _nextBackgroundSound)
        {
            // The test comes before the addition, so the last step may pass the maximum by less
            // than one step: 0.59 plus 0.016 ends at 0.606.
            if (background.Volume < _maxBackgroundVolume)
                background.Volume += step;
        }
        else if (_nextBackgroundSound is not null && background.Volume > SilentVolume)
        {
            background.Volume -= step;
        }
        else if (_nextBackgroundSound is not null)
        {
            // Reached only once the old track is down to SilentVolume; the next update finds both
            // clips equal and starts the climb.
            background.Clip = _nextBackgroundSound;
            background.Play();
        }
    }
}
