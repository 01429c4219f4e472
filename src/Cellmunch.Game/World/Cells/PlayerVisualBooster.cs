/*
 * Pairs a booster's icon, held in a picture slot, with the horizontal place that the row's layout
 * gives it.
 */
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

/// <summary>One icon of a <see cref="BoosterRow"/>.</summary>
public sealed class PlayerVisualBooster
{
    public PictureSlot Picture { get; } = new();

    public float X { get; private set; }

    public void Setup(BoosterDefinition booster) => Picture.Show(booster.icon);

    public void UpdateXPosition(float x) => X = x;
}
