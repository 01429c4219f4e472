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

    private readonly Dictionary<Body, (Vector2 Position, int SeenAt)> _known = [];
    private readonly BodyRecords _records = new();
    private readonly List<Food> _food = [];
    private readonly List<Body> _changed = [];
    private readonly List<Body> _lost = [];
    private Vector2 _centre = viewer.Centre;
    private Vector2 _halfSize;
    private float _cameraSize;
    private int _update;

    public void Write(FrameWriter frame, Earnings earnings)
    {
        // First, so that the client knows a new cell for its own when it creates it.
        if (!viewer.Cells.TrueForAll(_known.ContainsKey)) frame.OwnCells(viewer.Cells.Where(cell => !_known.ContainsKey(cell)));
        Survey();

        frame.Begin(Opcode.WorldUpdate);
        frame.UInt16(earnings.Score).UInt16(earnings.Experience).Byte(earnings.Coins).Byte(earnings.Diamonds).Byte(0);
        frame.UInt16(_lost.Count(body => body.EatenBy is not null));
        foreach (var body in _lost)
        {
            if (body.EatenBy is { } eater) frame.Int32(eater.Id).Int32(body.Id);
        }
        _records.BeginUpdate();
        foreach (var body in _changed) _records.Write(frame, body);
        // What was eaten is listed here too: only this list clears the client's spawn queues and its own-cell list.
        frame.Int32(0).Int32(_lost.Count);
        foreach (var body in _lost) frame.Int32(body.Id);
        frame.End();
    }

    private void Survey()
    {
        _update++;
        if (viewer.IsAlive) _centre = viewer.Centre;
        _cameraSize = MathF.Max(MassCurves.CameraSize(viewer.Mass, viewer.Cells.Count), _cameraSize - ZoomInSpeed);
        _halfSize = new Vector2(_cameraSize * WidestAspect + Margin, _cameraSize + Margin);

        _changed.Clear();
        _food.Clear();
        arena.Food.Collect(_centre, _halfSize, _food);
        foreach (var pellet in _food) See(pellet);
        SeeThoseInView(arena.Cells);
        SeeThoseInView(arena.Spikes);
        SeeThoseInView(arena.Pickups);
        SeeThoseInView(arena.Blobs);
        SeeThoseInView(arena.Bullets);

        _lost.Clear();
        foreach (var (body, sighting) in _known)
        {
            if (sighting.SeenAt != _update) _lost.Add(body);
        }
        foreach (var body in _lost) _known.Remove(body);
    }

    private void SeeThoseInView(IEnumerable<Body> bodies)
    {
        foreach (var body in bodies)
        {
            // Twice the radius leaves room for a hat or a tie.
            var outside = Vector2.Abs(body.Position - _centre) - _halfSize - new Vector2(body.Radius * 2);
            if (!body.IsGone && (outside is { X: < 0, Y: < 0 } || (body as Cell)?.Owner == viewer)) See(body);
        }
    }

    private void See(Body body)
    {
        ref var sighting = ref CollectionsMarshal.GetValueRefOrAddDefault(_known, body, out var wasKnown);
        if (!wasKnown || body is Cell or Bullet || sighting.Position != body.Position) _changed.Add(body);
        sighting = (body.Position, _update);
    }
}
