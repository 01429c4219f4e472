namespace Cellmunch.Game.Lobby.Effects;

/// <summary>Makes its object spring up from nothing, after a delay, whenever it comes on screen.</summary>
public sealed class Entrance(float delay = 0) : Component
{
    private const float Seconds = 0.35f;

    private float age;

    public void Restart(float newDelay)
    {
        (delay, age) = (newDelay, 0);
        Owner.Scaled(0);
    }

    protected override void OnEnable() => Restart(delay);

    protected override void OnFrame()
    {
        age += App.Time.Delta;
        Owner.Scaled(age <= delay ? 0 : Ease.OutBack(Math.Min(1, (age - delay) / Seconds)));
    }
}
