/*
 * Dresses a cell's body with its shield, hat, tie, labels, booster row, smile and ray, and works
 * out how visible it is. Each frame UpdateDecorations brings these parts in line with the cell's
 * owner and boosters, and DrawDecorations paints them after the body, except the ray, which is a
 * scene object of its own. A spike has no cell, so both are skipped for it. Recycling calls
 * ResetDecorations, so that a pooled body does not carry its old wear into the next life.
 */
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.World.Skins;

namespace Cellmunch.Game.World.Cells;

public sealed partial class VisualCircle
{
    private const float _blinkTimeout = 0.3f;
    private const float DimOpacity = 0.3f;

    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    private MicrobeBehaviour? cell;
    private BoosterDefinition? overlayBooster;
    private bool _blink;
    private bool _blinkTrigger;
    private float _blinkTime;

    public enum VisibilityLevel
    {
        /// <summary>
        /// There is no cell, or IsMine has not been set since the last recycling; such a body still
        /// counts as seen, at full opacity.
        /// </summary>
        none,
        visible,
        invisibleMine,
        invisibleNotMine,
    }

    /// <summary>Worked out from the boosters whenever it is asked, so no other change can reveal an invisible cell.</summary>
    public VisibilityLevel _visibilityLevel =>
        cell is null || !cell.IsMineSeeted() ? VisibilityLevel.none
        : cell.Owner is null || !cell.IsInvisible ? VisibilityLevel.visible
        : cell.IsMine ? VisibilityLevel.invisibleMine
        : VisibilityLevel.invisibleNotMine;

    /// <summary>A rival under invisibility is not seen; the player's own cell is, dimmed.</summary>
    public override bool IsSeen => _visibilityLevel != VisibilityLevel.invisibleNotMine;

    public float Opacity => _visibilityLevel switch
    {
        VisibilityLevel.invisibleNotMine => 0,
        VisibilityLevel.invisibleMine => DimOpacity,
        _ => _blink && _blinkTrigger ? DimOpacity : 1,
    };

    public CellLabels Labels { get; } = new();

    public CellSmile Smile { get; } = new();

    public CellWear Wear { get; } = new();

    public BoosterRow Boosters { get; } = new();

    public CellRay Ray { get; } = new();

    /// <summary>The shield drawn over the body, while an overlay booster runs.</summary>
    public Material? Overlay { get; private set; }

    /// <summary>Whether this is a cell without an owner: ejected mass or a left-over piece.</summary>
    public bool isMeBurp() => cell is { Owner: null };

    public void SetupSkin(int index)
    {
        // An ownerless cell ignores the index, and a spike keeps the material that it got on
        // waking.
        if (isMeBurp())
            SetupBurpSkin();
        else if (cell is not null)
            material = skins.GetPlayerMaterial(index);
    }

    public void SetupBurpSkin()
    {
        // The same mass limit picks the colour index of ownerless mass in MicrobeBehaviour, so the
        // two choices go together.
        material = _model.Mass > config.DeadMinMass ? skins.MicrobeMaterial : skins.BurpMaterial;
        SetupTitleName("");
    }

    public void SetupTitleName(string name) => Labels.SetTitle(name, cell?.Owner);

    /// <summary>Empties the title either way; the next change of name brings it back.</summary>
    public void SetupNickNameVisible(bool visible) => SetupTitleName("");

    public void ShowSmile(int index)
    {
        if (cell?.Owner is not null)
            Smile.Show(index, skins.GetSmileSprite(index));
    }

    public void SetupInvulnerable(bool value) => (_blink, _blinkTrigger, _blinkTime) = (value, false, 0);

    public void UpdateBoosterData(bool force)
    {
        // CountDown stands first so that it runs even when force is true.
        if (Boosters.CountDown() || force)
            HandleUpdateBoosterData();
    }

    /// <summary>
    /// An own cell passes null, since its mass is drawn in the place where a rival's row goes.
    /// </summary>
    public void HandleUpdateBoosterData() => Boosters.Refresh(cell is { IsMine: false } ? cell : null);

    private void UpdateDecorations(MicrobeBehaviour owned, float seconds)
    {
        UpdateBoosterData(false);
        Wear.HatUpdateHandler(owned.GetHat(), definitionsManager);
        Wear.TieUpdateHandler(owned.GetTie(), definitionsManager);
        UpdateAvatarOverlay(owned);
        // The check comes before the update, so a ray whose booster has ended is destroyed rather
        // than moved once more.
        Ray.CheckAvatarRay(owned, this);
        Ray.UpdateAvatarRay(owned, this);
        Smile.SmileUpdate(seconds);
        UpdateInvulnerable(seconds);
    }

    private void UpdateInvulnerable(float seconds)
    {
        // The first 0.3 seconds are at full opacity, the next 0.3 dimmed, and so on. The time past
        // the limit is dropped, so a long frame flips the state only once.
        if (_blink && (_blinkTime += seconds) > _blinkTimeout)
            (_blinkTime, _blinkTrigger) = (0, !_blinkTrigger);
    }

    private void UpdateAvatarOverlay(MicrobeBehaviour owned)
    {
        var booster = owned.Owner is null ? null : owned.OverlayBooster;
        // The material is requested only when the booster changes, not on every frame while it
        // loads.
        if (booster == overlayBooster)
            return;
        (overlayBooster, Overlay) = (booster, null);
        if (booster is not null)
            LoadOverlay(owned, booster);
    }

    private void LoadOverlay(MicrobeBehaviour owned, BoosterDefinition booster) => owned.GetOverlayMaterial(loaded =>
    {
        // The material may arrive after the booster has ended or the cell was recycled; it is then
        // dropped. If several overlays run, the last one to arrive is shown.
        if (overlayBooster == booster)
            Overlay = loaded;
    });

    private void DrawDecorations(WorldPainter painter, MicrobeBehaviour owned, float opacity)
    {
        // The shield relies on the outline that Draw has just traced, so nothing may trace another
        // before it. The labels must precede the booster row, because they return the place where
        // it goes.
        var (center, radius) = (_model.Position, Body._descreteRadius);
        Overlay?.Draw(painter, Color.White, radius, opacity);
        Wear.Draw(painter, center, radius);
        var underTitle = Labels.Draw(painter, _model, radius, config.GetMicrobTitleScale(1), owned.IsMine);
        Boosters.Draw(painter, underTitle, radius);
        Smile.Draw(painter, center, radius, painter.View.Height / 2);
    }

    /// <summary>
    /// Clearing overlayBooster also makes a load still under way miss its check, and lets the same
    /// booster count as new in the next life.
    /// </summary>
    private void ResetDecorations()
    {
        (overlayBooster, Overlay) = (null, null);
        Labels.SetTitle("", null);
        Smile.Hide();
        Wear.Clear();
        Boosters.Refresh(null);
        Ray.Clear();
    }
}
