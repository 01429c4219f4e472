using Cellmunch.Engine.Physics;
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.World.Objects;
using Cellmunch.Game.World.Skins;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

/// <summary>Draws a cell or a spike: a soft body that grows, wobbles and flattens against what it touches.</summary>
public sealed partial class VisualCircle : Visual
{
    // A cell can lie against two walls, in a corner, and yields to one neighbour at a time.
    private const int MostContacts = 3;

    // The radius up to which a body wobbles at full strength.
    private const float FullStrengthRadius = 1.7f;

    // The largest radius on the screen at which a crowd's rival is drawn round.
    private const float CrowdRoundPixels = 24;

    private VisualConfig config = null!;
    private MicrobeSkinManager skins = null!;
    private ColorSetter vertices = null!;
    private CircleTrigger? trigger;
    private Material material = null!;
    private bool lowResolution;
    private int _updateCounter;

    public bool _disableDeformations { get; init; } = true;

    public CellBody Body { get; private set; } = null!;

    /// <summary>Whether the last frame drew the body round and whole, as a crowd's small rival.</summary>
    public bool DrawnRound { get; private set; }

    /// <summary>How much the outline wobbles, from 255 for the smallest bodies down to 0.</summary>
    public float DeformationStrength =>
        255 * (1 - WorldMath.Clamp01((Body._actualRadius - FullStrengthRadius) / config.ShaderDeformationMaxRadius));

    public float GetUVTextSize() => _model.IsSpike ? 0.7f : 0.95f;

    // The outline of the body when nothing dents or wobbles it.
    private float RoundRadius => Body._descreteRadius / GetUVTextSize();

    /// <summary>The first record of an object that came into view.</summary>
    public void InitUpdateOriginal() => BeginLife(instant: true);

    /// <summary>The first record of an object that another one produced; such a spike swells from nothing.</summary>
    public void InitUpdateDublicate() => BeginLife(instant: !_model.IsSpike);

    public void UpdateSize(bool instant)
    {
        if (_model.Size < 1)
            return;
        Body.Resize(_model.Size, instant || isMeBurp());
        CollisionRadius = RealRadius = Body._actualRadius;
        trigger?.Radius = Body._actualRadius;
        lowResolution = config.MapLowResolution;
    }

    public override void OnSizeChanged() => UpdateSize(false);

    public override void OnRecycle()
    {
        Body.Reset();
        ResetDecorations();
        base.OnRecycle();
    }

    // Hats, smiles and long names stand well clear of the body. An unseen cell is drawn not at all, decorations and all.
    public override bool Reaches(in Rect view) =>
        IsSeen && view.Inflate(Math.Max(Body.RingRadius, Body._descreteRadius) * 2.5f).Contains(_model.Position);

    public override void Draw(WorldPainter painter)
    {
        var (opacity, color) = (Opacity, skins.TryGetPlayerColor(_model.AvatarColorIndex));
        DrawnRound = DrawsRound(painter, opacity);
        if (DrawnRound)
        {
            material.DrawRound(painter, _model.Position, color, Body._descreteRadius, RoundRadius);
        }
        else
        {
            TraceBody(painter);
            material.Draw(painter, color, Body._descreteRadius, opacity);
        }
        if (cell is not null)
            DrawDecorations(painter, cell, opacity);
    }

    protected override void OnWake()
    {
        base.OnWake();
        (config, skins) = (VisualConfig.Instance, MicrobeSkinManager.Instance);
        cell = _model.Behavior as MicrobeBehaviour;
        material = _model.IsSpike ? skins.SpikeMaterial : skins.MicrobeMaterial;
        vertices = new ColorSetter(App.Host.Random);
        Body = new CellBody(GetUVTextSize());
        Body.Reset();
        trigger = Owner.GetComponent<CircleTrigger>();
        trigger?.Entered += other => Touch(other, CollisionAdd);
        trigger?.Left += other => Touch(other, CollisionRemove);

        static void Touch(SceneObject other, Action<Model, bool> record)
        {
            if (other.GetComponent<Model>() is { } model)
                record(model, false);
        }
    }

    protected override void OnFixedStep()
    {
        if (!_disableDeformations && ++_updateCounter < config.DeformationUpdateRate)
            return;
        _updateCounter = 0;
        if (!_disableDeformations && _model.IsMicrobe)
            UpdateMeshData();
        UpdateDepth();
    }

    protected override void OnFrame()
    {
        Body.Ease(App.Time.Delta);
        if (cell is not null)
            UpdateDecorations(cell, App.Time.Delta);
    }

    private void BeginLife(bool instant)
    {
        UpdateSize(instant);
        UpdateDepth();
        if (isMeBurp())
            SetupBurpSkin();
        HandleUpdateBoosterData();
    }

    // Bigger bodies cover smaller ones, and a spike hides only the cells that are clearly smaller than it.
    private void UpdateDepth() => Depth = -(_model.IsSpike ? Body._actualRadius * 0.85f : Body._descreteRadius) / 10;

    private void UpdateMeshData()
    {
        Span<CollisionData> collData = stackalloc CollisionData[MostContacts];
        var (count, hasNeighbour) = (0, false);
        for (var i = _collisionList.Count - 1; i >= 0 && count < MostContacts; i--)
        {
            var other = _collisionList[i];
            if (hasNeighbour && !other.IsWall)
                continue;
            hasNeighbour |= !other.IsWall;
            var contact = other.Visual is VisualWall wall
                ? CollisionData.WithWall(_model.Position, RealRadius, wall)
                : CollisionData.WithCircle(_model.Position, RealRadius, other.Position, other.Visual.CollisionRadius);
            if (contact is { } found)
                collData[count++] = found;
        }
        Body.Deform(_model.Position, collData[..count]);
    }

    // In a crowd a small rival is a few pixels across: drawn round, as one picture, it costs a sliver of its layers and
    // looks the same but for the dents. A shield is laid over the traced outline, so a shielded body keeps it.
    private bool DrawsRound(WorldPainter painter, float opacity) =>
        painter.Crowded && material.HasBody && opacity == 1 && Overlay is null && cell is { IsMine: false }
        && Body._descreteRadius * painter.PixelsPerUnit < CrowdRoundPixels;

    private void TraceBody(WorldPainter painter)
    {
        Span<float> radii = stackalloc float[CellBody._bodySegments];
        if (lowResolution)
        {
            radii.Fill(RoundRadius);
        }
        else
        {
            Body.Nodes.CopyTo(radii);
            if (!config.IsShaderDeformationDisabled)
                vertices.Wobble(radii, DeformationStrength / 255, App.Time.Now);
        }
        painter.TraceBlob(_model.Position, radii);
    }
}
