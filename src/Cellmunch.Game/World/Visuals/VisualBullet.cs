/*
 * Switches a bullet between its booster's frames and a resting thorn. Configure fetches the
 * booster's animation and the first frames, UpdateState chooses which look is drawn, and OnFrame
 * steps that look on a timer. Frame positions live in the shared animation and in BonusConfigMng,
 * not here, so each bullet takes whichever frame comes next. OnRecycle clears the animation, which
 * lets Configure set up the next life.
 */
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.World.Visuals;

/// <summary>Draws a bullet: its booster's frames in flight, and a thorn with the booster's picture at rest.</summary>
public sealed class VisualBullet : Visual
{
    private const float _zOffset = -1;
    private const float PictureShare = 0.5f;

    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    private BoosterBulletAnimation? _config;
    private float _timer;
    private float size;

    public VisualBullet() => Depth = _zOffset;

    public bool _isMoving { get; private set; }

    public Sprite? FlyingFrame { get; private set; }

    public Sprite? ThornFrame { get; private set; }

    public PictureSlot ThornImage { get; } = new();

    private string BoosterId => DecimalText.Of(_model.IntegerIdentity);

    public void Configure(float size)
    {
        this.size = size;
        // Once an animation is found, further calls change only the size.
        if (_config is not null || _model.IntegerIdentity == 0)
            return;
        AnimateThorn();
        _config = BonusConfigMng.Instance.GetBulletanimation(BoosterId);
        if (_config is null)
            return;
        _config.Initialize();
        AnimateBoosterSprite();
        var sprite = definitionsManager.boostersDefinition.GetBoosterById(BoosterId)?.sprite;
        ThornImage.Show($"{BonusConfigMng.Instance.SpritePrefix}{sprite}_0.png");
    }

    public void UpdateState(bool isMoving)
    {
        // Swaps the picture only as flight begins: it is not drawn while moving, so the icon can
        // load before the bullet rests.
        if (isMoving && !_isMoving && _config is not null)
            ThornImage.Show(definitionsManager.boostersDefinition.GetBoosterById(BoosterId)?.icon);
        _isMoving = isMoving;
    }

    public void UpdateAngle(float angle) => Owner.Rotation = angle;

    public override void OnRecycle()
    {
        (_config, _timer, _isMoving, FlyingFrame, ThornFrame) = (null, 0, false, null, null);
        ThornImage.Clear();
    }

    /// <summary>
    /// The size is half the sprite's side. A turned sprite's corners reach 1.41 times that from the
    /// centre, within this margin.
    /// </summary>
    public override bool Reaches(in Rect view) => view.Inflate(2 * size).Contains(_model.Position);

    public override void Draw(WorldPainter painter)
    {
        painter.Sprite(_isMoving ? FlyingFrame : ThornFrame, _model.Position, new(2 * size), Color.White, Owner.Rotation);
        if (!_isMoving)
            painter.Sprite(ThornImage.Sprite, _model.Position, ThornImage.SizeAtWidth(2 * size * PictureShare), Color.White);
    }

    protected override void OnFrame()
    {
        // The timer runs only with an animation. At a timing of 0.1 and frames of 0.04 seconds,
        // the third frame steps it.
        if (_config is null || (_timer += App.Time.Delta) <= _config.timing)
            return;
        _timer = 0;
        if (_isMoving)
            AnimateBoosterSprite();
        else
            AnimateThorn();
    }

    private void AnimateBoosterSprite() => FlyingFrame = _config?.GetNextFrame();

    private void AnimateThorn() => ThornFrame = BonusConfigMng.Instance.GetNextDefaultBulletFrame();
}
