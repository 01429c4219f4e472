using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.World.Controls;
using Cellmunch.Game.World.Objects;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cameras;

/// <summary>Zooms the battle camera with the player's mass, follows the own cells, and places the tap marker.</summary>
public sealed partial class CameraBehaviour : Singleton<CameraBehaviour>
{
    private const float StartSize = 500;

    // Zoom speeds, in size units per second: when the size is far off, and before the curve otherwise.
    private const float _lerpDiffFactor = 40;
    private const float _lerpNormalactor1 = 10;
    private const float _lerpNormalactor2 = 220;
    private const float FarOffRatio = 1.2f;

    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    public Camera Camera { get; private set; } = null!;

    public SceneObject tapAim { get; private set; } = null!;

    public bool _zoomEnabled { get; set; } = true;

    /// <summary>Multiplies the gentle zoom speed, by the size over 220.</summary>
    public Curve ScaleChangeFactor { get; set; } = new((2, 4), (12, 12));

    /// <summary>The size shown: half the visible height, in world units.</summary>
    public float DiscreetCamereSize => Camera.OrthographicSize;

    public Rect GetViewRect() => Camera.ViewRect;

    public float GetSize() => Camera.OrthographicSize;

    public void SetAimVisibility(bool v) => tapAim.SetActive(v);

    protected override void OnWake()
    {
        base.OnWake();
        Camera = Owner.AddComponent(new Camera { OrthographicSize = StartSize, Background = ArenaColors.Water, Enabled = false });
        tapAim = SceneObject.Create("TapAim", Owner.Parent);
        tapAim.AddComponent(new SpriteRenderer { Sprite = App.Atlases.Find("arena_tap_aim"), Depth = float.MinValue });
        SetAimVisibility(false);
    }

    protected override void OnLateFrame()
    {
        // Every other state covers the whole screen.
        Camera.Enabled = fsm.curStateName == GlobalFSMStates.BattleState;
        if (_zoomEnabled)
            Zoom();
        Follow(GameObjectFactory.Instance.PlayerMicrobes);
        PlaceTapAim();
    }

    private void Zoom()
    {
        var (shown, _realCameraSize) = (DiscreetCamereSize, VisualConfig.Instance.GetCameraScale());
        var speed = Math.Max(shown / _realCameraSize, _realCameraSize / shown) > FarOffRatio
            ? _lerpDiffFactor
            : _lerpNormalactor1 * ScaleChangeFactor.Evaluate(shown / _lerpNormalactor2);
        Camera.OrthographicSize = WorldMath.MoveTowards(shown, _realCameraSize, speed * App.Time.Delta);
    }

    private void PlaceTapAim()
    {
        // Marks the point pressed last in this battle, so not before the first press, nor once the battle is over.
        var point = SimplePlayerInput.Instance.prevTouchPos;
        SetAimVisibility(fsm.PlayPhase is not null && !playerProfileManager.UseJoystick && point is not null);
        if (point is null || !tapAim.IsActive)
            return;
        var t = App.Time.Now;
        tapAim.Rotation = 10 * MathF.Sin(2 * t);
        tapAim.LocalScale = new Vector2(DiscreetCamereSize * (1 + 0.07f * MathF.Sin(5 * t)) / 10);
        tapAim.Position = Camera.ScreenToWorld(point.Value);
    }
}
