/*
 * Runs one confetti rain for the whole UI. ShowConfetti sets the timer and starts the particles,
 * OnFrame counts down and stops them, and OnLateFrame fits them to the view's height while time is
 * left.
 */
namespace Cellmunch.Game.Lobby.Effects;

/// <summary>Lets confetti rain for a few seconds, in proportion to the view whatever its size.</summary>
public sealed class ParticleScaleManager : Singleton<ParticleScaleManager>
{
    private const float _factor = 0.02f;
    private const float _particleShowingTime = 4;

    private readonly List<Particles> _particles = [ConfettiEffect.Rain()];
    private float _normalSize = 1, _normalSpeed = 1;
    private float _particleTimer;
    private bool _particlePlaying;

    /// <summary>A call while it rains starts the time afresh.</summary>
    public void ShowConfetti()
    {
        _particleTimer = _particleShowingTime;
        PaticleHadlePlay(pause: false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The unscaled values are kept before OnLateFrame overwrites them; scaling the current
        // ones would compound with every frame.
        ConfettiEffect.Layer("Confetti rain").Add(_particles);
        (_normalSize, _normalSpeed) = (_particles[0].StartSize, _particles[0].StartSpeed);
    }

    protected override void OnFrame()
    {
        if (_particleTimer > 0)
            _particleTimer -= App.Time.Delta;
        else
            PaticleHadlePlay(pause: true);
    }

    protected override void OnLateFrame()
    {
        if (_particleTimer <= 0)
            return;
        // A height of 100 gives 1, and 720 gives 7.2.
        var scale = UIRoot.Current.Height / 2 * _factor;
        foreach (var system in _particles)
            (system.StartSize, system.StartSpeed) = (_normalSize * scale, _normalSpeed * scale);
    }

    private void PaticleHadlePlay(bool pause)
    {
        // Equal flags mean a change is due; otherwise the rain is already as asked, so OnFrame may
        // call this on every idle frame.
        if (_particlePlaying != pause)
            return;
        _particles.ForEach(pause ? system => system.Stop() : system => system.Play());
        _particlePlaying = !pause;
    }
}
