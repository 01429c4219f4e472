/*
 * Keeps four pooled wall models and lays them round a rectangle. A wall is spawned when its
 * property is first read, which UpdateWallPositions does for all four; later calls resize and move
 * the same models. VisualWall turns each size and position into a segment.
 */
using Cellmunch.Engine.Physics;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Visuals;

/// <summary>Places the four walls round the arena.</summary>
public sealed class WallManager : Singleton<WallManager>
{
    /// <summary>How far outside the arena each wall stands.</summary>
    public const float _offset = 30;

    private const float Thickness = 0.1f;

    public Model _wallTop => field ??= Build();

    public Model _wallBot => field ??= Build();

    public Model _wallLeft => field ??= Build();

    public Model _wallRight => field ??= Build();

    public void UpdateWallPositions(Rect rect)
    {
        var (middle, outer) = (rect.Center, rect.Inflate(_offset));
        Place(_wallTop, new(middle.X, outer.Top), new(rect.Width, Thickness));
        Place(_wallBot, new(middle.X, outer.Bottom), new(rect.Width, Thickness));
        Place(_wallRight, new(outer.Right, middle.Y), new(Thickness, rect.Height));
        Place(_wallLeft, new(outer.Left, middle.Y), new(Thickness, rect.Height));
    }

    private static void Place(Model wall, Vector2 position, Vector2 size)
    {
        // The size goes first because VisualWall.OnPositionChanged reads it from the collider to
        // work out the wall's ends.
        wall.Owner.GetComponent<BoxCollider>()!.Size = size;
        wall.Position = position;
    }

    private Model Build() => App.Pools.Spawn(WorldTemplates.Wall, Owner).GetComponent<Model>()!;
}
