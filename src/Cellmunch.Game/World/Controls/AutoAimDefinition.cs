namespace Cellmunch.Game.World.Controls;

/// <summary>Auto-aim tuning; a value that the server leaves out keeps its default.</summary>
public sealed class AutoAimDefinition
{
    /// <summary>World units.</summary>
    public float effectMaxDistance { get; set; } = 10000;

    /// <summary>Degrees off the steering direction.</summary>
    public float effectMaxAngle { get; set; } = 30;

    public float effectRecalculateSeconds { get; set; } = 0.3f;

    /// <summary>The marker's scale on a spike.</summary>
    public float aimScale { get; set; } = 100;

    public string spriteName { get; set; } = "arrow_target 1";

    public void SetDefs(AutoAimDefinition defs)
    {
        effectMaxDistance = defs.effectMaxDistance;
        effectMaxAngle = defs.effectMaxAngle;
        effectRecalculateSeconds = defs.effectRecalculateSeconds;
        aimScale = defs.aimScale;
        spriteName = defs.spriteName;
    }
}
