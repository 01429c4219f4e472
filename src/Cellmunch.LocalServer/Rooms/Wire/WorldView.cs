using System.Numerics;
using System.Runtime.InteropServices;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms.Wire;

/// <summary>What one client has been told of the arena; it writes the world update that brings the client up to date.</summary>
internal sealed class WorldView(Arena arena, Contender viewer)
{
    /// <summary>The widest window that the client lays out for.</summary>
    private const float WidestAspect = 21f / 9;

    /// <summary>Things are sent this far beyond the screen's edge, so that they are there before the camera is.</summary>
    private const float Margin = 220;

    /// <summary>After a loss of mass the client's camera closes in slowly, at this many world units a tick or more.</summary>
    private const float ZoomInSpeed = 0.5f;

    private readonly Dictionary<Body, (Vector2 Position, int SeenAt)> known = [];
    private readonly BodyRecords records = new();
    private readonly List<Food> food = [];
    private readonly List<Body> changed = [];
    private readonly List<Body> lost = [];
    private Vector2 centre = viewer.Centre;
    private Vector2 halfSize;
    private float cameraSize;
    private int update;

    public void Write(FrameWriter frame, Earnings earnings)
    {
        // First, so that the client knows a new cell for its own when it creates it.
        if (!viewer.Cells.TrueForAll(known.ContainsKey))
            frame.OwnCells(viewer.Cells.Where(cell => !known.ContainsKey(cell)));
        Survey();

        frame.Begin(Opcode.WorldUpdate);
        frame.UInt16(earnings.Score).UInt16(earnings.Experience).Byte(earnings.Coins).Byte(earnings.Diamonds).Byte(0);
        frame.UInt16(lost.Count(body => body.EatenBy is not null));
        foreach (var body in lost)
        {
            if (body.EatenBy is { } eater)
                frame.Int32(eater.Id).Int32(body.Id);
        }
        records.BeginUpdate();
        foreach (var body in changed)
            records.Write(frame, body);
        // What was eaten is listed here too: only this list clears the client's spawn queues and its own-cell list.
        frame.Int32(0).Int32(lost.Count);
        foreach (var body in lost)
            frame.Int32(body.Id);
        frame.End();
    }

    private void Survey()
    {
        update++;
        if (viewer.IsAlive)
            centre = viewer.Centre;
        cameraSize = MathF.Max(MassCurves.CameraSize(viewer.Mass, viewer.Cells.Count), cameraSize - ZoomInSpeed);
        halfSize = new Vector2(cameraSize * WidestAspect + Margin, cameraSize + Margin);

        changed.Clear();
        food.Clear();
        arena.Food.Collect(centre, halfSize, food);
        foreach (var pellet in food)
            See(pellet);
        SeeThoseInView(arena.Cells);
        SeeThoseInView(arena.Spikes);
        SeeThoseInView(arena.Pickups);
        SeeThoseInView(arena.Blobs);
        SeeThoseInView(arena.Bullets);

        lost.Clear();
        foreach (var (body, sighting) in known)
        {
            if (sighting.SeenAt != update)
                lost.Add(body);
        }
        foreach (var body in lost)
            known.Remove(body);
    }

    private void SeeThoseInView(IEnumerable<Body> bodies)
    {
        foreach (var body in bodies)
        {
            // Twice the radius leaves room for a hat or a tie.
            var outside = Vector2.Abs(body.Position - centre) - halfSize - new Vector2(body.Radius * 2);
            if (!body.IsGone && (outside is { X: < 0, Y: < 0 } || (body as Cell)?.Owner == viewer))
                See(body);
        }
    }

    private void See(Body body)
    {
        ref var sighting = ref CollectionsMarshal.GetValueRefOrAddDefault(known, body, out var wasKnown);
        if (!wasKnown || body is Cell or Bullet || sighting.Position != body.Position)
            changed.Add(body);
        sighting = (body.Position, update);
    }
}
