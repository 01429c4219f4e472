namespace Cellmunch.Game.World.Controls.TouchTest;

/// <summary>One finger that the <see cref="InputAdapter"/> tracks; positions are screen points.</summary>
public sealed class TouchInfo(int id)
{
    private TouchPhase? _phase;
    private TouchPhase? _prevPhase;

    public int fingerId => id;

    public Vector2 position { get; set; }

    public Vector2 deltaPosition { get; set; }

    public float deltaTime { get; set; }

    public TouchPhase phase
    {
        get => _phase ?? TouchPhase.Began;
        set => (_prevPhase, _phase) = (_phase, value);
    }

    /// <summary>A finger that rests is handed out only once.</summary>
    public bool needHandle => _phase != _prevPhase || _phase == TouchPhase.Moved;
}
