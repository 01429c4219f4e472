namespace Cellmunch.Game.UI.Components;

/// <summary>Shrinks controls that are sized for a phone when the screen is as large as a tablet's.</summary>
public sealed class UIScaleController(params SceneObject[] data) : Component
{
    public float _tabletScaleCoof { get; init; } = 0.75f;

    /// <summary>In inches.</summary>
    public float _minimumTableDiagonal { get; init; } = 6.9f;

    protected override void OnStart()
    {
        if (!Utils.IsTabletByDiagonal(_minimumTableDiagonal))
            return;
        foreach (var control in data)
            control.LocalScale *= _tabletScaleCoof;
    }
}
