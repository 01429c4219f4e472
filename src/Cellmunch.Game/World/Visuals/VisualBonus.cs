/*
 * Shows a bonus once its picture is there. UpdateBonusImage looks up the booster named by the
 * model's behavior and hands its icon to the picture slot, which loads it; until then Reaches
 * answers false, so the bubble waits too. OnWake has to run first, as it sets the model and the
 * bubble sprite.
 */
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Visuals;

/// <summary>Draws a bonus as a bubble round its booster's picture, greyed while the player's level is too low.</summary>
public sealed class VisualBonus : Visual
{
    private const float _zOffset = 0.9f;
    private const float Side = 92;
    private const float PictureShare = 0.64f;

    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    private Sprite? bubble;

    public VisualBonus() => Depth = _zOffset;

    public PictureSlot Picture { get; } = new();

    /// <summary>A bonus stays hidden until its picture has loaded.</summary>
    public bool IsVisible => Picture.Sprite is not null;

    /// <summary>
    /// Asked anew at each draw, so the colour returns as soon as the level equals minLevel.
    /// </summary>
    public bool IsGray => playerModelManager.userInfoModel.CurrentLevel.Number < Bonus.minLevel;

    private BonusBehavior Bonus => (BonusBehavior)_model.Behavior!;

    public void UpdateBonusImage() => Picture.Show(definitionsManager.boostersDefinition.GetBoosterById(Bonus.BoosterId)?.icon);

    /// <summary>
    /// Emptying the slot also turns away a picture that is still loading for this life.
    /// </summary>
    public override void OnRecycle() => Picture.Clear();

    public override bool Reaches(in Rect view) => IsVisible && view.Inflate(Side).Contains(_model.Position);

    public override void Draw(WorldPainter painter)
    {
        // The position shifts the phase, so bonuses at different x do not bob in step.
        var bob = MathF.Sin(App.Time.Now * 2.4f + _model.Position.X);
        painter.Sprite(bubble, _model.Position, new(Side * (1 + 0.03f * bob)), Color.White, gray: IsGray);
        painter.Sprite(Picture.Sprite, _model.Position, Picture.SizeAtWidth(Side * PictureShare), Color.White, 6 * bob, IsGray);
    }

    protected override void OnWake()
    {
        base.OnWake();
        bubble = App.Atlases.Find("arena_bubble");
    }
}
