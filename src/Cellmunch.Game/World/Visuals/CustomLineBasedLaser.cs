/*
 * Turns a length into an animated beam. SetLaserLength stores the length in world units, and while
 * the beam is active OnFrame scrolls the band's texture and rebuilds the arc in the object's own
 * space. Draw then carries both into the world through the owner's matrix and adds sparks at the
 * far end. A new length shows in the band at the next draw, but in the arc only after the next
 * OnFrame.
 */
using Cellmunch.Engine.Rendering;

namespace Cellmunch.Game.World.Visuals;

/// <summary>The beam of a ray booster, along its object's x axis: a scrolling band, a crackling arc and sparks.</summary>
public sealed class CustomLineBasedLaser : Renderer
{
    /// <summary>The template that ray boosters name.</summary>
    public static readonly Template BoosterRay = new("booster_ray", () =>
    {
        var ray = new SceneObject();
        ray.AddComponent(new CustomLineBasedLaser
        {
            laserActive = true,
            useArc = true,
            laserTexOffsetSpeed = 4,
            laserTexScale = 1 / 70f,
            baseLaserArcSegments = 8,
            arcWidth = 15,
            laserArcMaxYDown = -13,
            laserArcMaxYUp = 13,
        });
        return ray;
    });

    private const float BeamWidth = 40;
    private const float ArcThickness = 3;
    private const float SparkSide = 70;
    private const int Sparks = 5;

    // No sane ray needs more, whatever length a definition claims.
    private const float LongestBeam = 10_000;

    private readonly List<Vector2> arc = [];

    public bool laserActive { get; private set; }

    /// <summary>Texture widths per second.</summary>
    public float laserTexOffsetSpeed { get; init; } = 1;

    /// <summary>Texture repeats per world unit.</summary>
    public float laserTexScale { get; init; } = 1;

    public bool useArc { get; init; }

    /// <summary>
    /// Must not exceed laserArcMaxYUp, or Math.Clamp throws. With both left at 0 the arc is a
    /// straight line.
    /// </summary>
    public float laserArcMaxYDown { get; init; }

    public float laserArcMaxYUp { get; init; }

    /// <summary>Arc points per <see cref="baseLaserLength"/> of beam.</summary>
    public int baseLaserArcSegments { get; init; } = 20;

    /// <summary>World units in a length of 1.</summary>
    public float baseLaserLength { get; init; } = 120;

    public float arcWidth { get; init; } = 1;

    public float arcChangeSpeed { get; init; } = 1;

    public float laserTextureOffset { get; private set; }

    /// <summary>In world units.</summary>
    public float Length { get; private set; }

    /// <summary>
    /// With the default base, 2.5 gives 300 units; a negative length gives 0.
    /// </summary>
    public void SetLaserLength(float length) => Length = Math.Clamp(baseLaserLength * length, 0, LongestBeam);

    public void SetLaserState(bool enabledStatus) => laserActive = enabledStatus;

    public void SetLaserArcVertices(float distancePoint)
    {
        // Rounds down: with 8 segments per 120 units, a beam of 300 gets 20 points. Under 30 units
        // there are fewer than two points, so Draw has no arc to join up.
        var arcSegments = useArc ? (int)(distancePoint * baseLaserArcSegments / baseLaserLength) : 0;
        arc.Clear();
        for (var i = 0; i < arcSegments; i++)
        {
            // A new random speed for each point on each frame makes the phase jump, which is what
            // crackles.
            var speed = arcChangeSpeed * float.Lerp(0.5f, 1.3f, App.Host.Random.NextSingle());
            var wave = MathF.Sin(i + App.Time.Now * speed) * arcWidth;
            // The first and last points stay on the axis, so the arc meets both ends of the band.
            arc.Add(i == 0 ? Vector2.Zero
                : i == arcSegments - 1 ? new Vector2(distancePoint, 0)
                : new Vector2(distancePoint * i / arcSegments, Math.Clamp(wave, laserArcMaxYDown, laserArcMaxYUp)));
        }
    }

    /// <summary>
    /// Tests just the beam's origin, against a view grown by the whole length, so the answer holds
    /// whichever way the beam points.
    /// </summary>
    public override bool Reaches(in Rect view) => laserActive && view.Inflate(Length + SparkSide).Contains(Owner.Position);

    public override void Draw(WorldPainter painter)
    {
        var toWorld = Owner.SceneMatrix;
        var end = Vector2.Transform(new Vector2(Length, 0), toWorld);
        var (beam, spark) = (App.Atlases.Find("arena_ray_beam"), App.Atlases.Find("arena_spark"));
        painter.Band(beam, toWorld.Translation, end, BeamWidth, Length * laserTexScale, laserTextureOffset, Color.White);
        for (var i = 1; i < arc.Count; i++)
            painter.Line(Vector2.Transform(arc[i - 1], toWorld), Vector2.Transform(arc[i], toWorld), ArcThickness, Color.White);

        painter.Sprite(spark, end, new(SparkSide), Color.White, App.Time.Now * 300);
        for (var i = 0; i < Sparks; i++)
        {
            // A flight lasts 100 ticks, a third of a second, and the sparks start 20 ticks apart.
            // At second 1, spark 2 has 340 ticks: flight 3, age 40, so it is 28 units out and 21
            // wide. The angle depends on the flight number, so it changes only between flights.
            var (flight, age) = Math.DivRem((int)(App.Time.Now * 300) + i * 100 / Sparks, 100);
            var (sin, cos) = MathF.SinCos(flight * 2.4f + i * 1.3f);
            var place = end + new Vector2(cos, sin) * SparkSide * age / 100;
            painter.Sprite(spark, place, new(SparkSide * (100 - age) / 200), Color.White);
        }
    }

    protected override void OnFrame()
    {
        if (!laserActive)
            return;
        laserTextureOffset -= App.Time.Delta * laserTexOffsetSpeed;
        SetLaserArcVertices(Length);
    }
}
