using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.World.Skins;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

/// <summary>The name on a cell and, on the player's own, its mass. Places and sizes are in body radii.</summary>
public sealed class CellLabels
{
    private const float TitleY = -0.16f;
    private const float TitleSize = 0.27f;
    private const float ScoreY = -0.52f;
    private const float ScoreSize = 0.26f;

    // A small cell's labels outgrow it rather than become unreadable; in shares of the view's height.
    private const float SmallestSize = 0.017f;

    // Below this radius, in shares of the view's height, a crowd of labels would hide the cells.
    private const float SmallestLabelledRadius = 0.015f;

    private static readonly Color VipColor = Color.Bytes(255, 104, 249);
    private static readonly TextOutline Outline = new() { pixelSize = 2.2f, outlineColor = ArenaColors.Ink };

    private int score = -1;
    private string scoreText = "";

    public string Title { get; private set; } = "";

    public Color TitleColor { get; private set; } = Color.White;

    public bool ShowsLock { get; private set; }

    public void SetTitle(string name, BattlePlayerModel? owner) =>
        (Title, TitleColor, ShowsLock) = (name, owner is { hasVip: true } ? VipColor : Color.White, owner is { nameLocked: true });

    /// <summary>The text is made anew only when the rounded mass changes.</summary>
    public string ScoreText(float mass)
    {
        var rounded = (int)MathF.Round(mass);
        if (rounded != score)
            (score, scoreText) = (rounded, DecimalText.Of(rounded));
        return scoreText;
    }

    public void Draw(WorldPainter painter, Vector2 center, float radius, float scale, float? ownMass)
    {
        if (radius < SmallestLabelledRadius * painter.View.Height && ownMass is null)
            return;
        var unit = Math.Max(radius, SmallestSize * painter.View.Height / TitleSize) * scale;

        // Oversized labels slide down, off the face.
        var top = center - Vector2.UnitY * (unit - radius * scale) * 0.15f;
        var title = top + Vector2.UnitY * TitleY * unit;
        var width = Outline.Draw(painter, Title, title, TitleSize * unit, TitleColor);
        if (ShowsLock && width > 0)
        {
            var side = TitleSize * unit * 1.15f;
            painter.Sprite(MicrobeSkinManager.Instance.NameLock, title + new Vector2(width / 2 + side * 0.6f, 0), new(side), Color.White);
        }
        if (ownMass is { } mass)
            Outline.Draw(painter, ScoreText(mass), top + Vector2.UnitY * ScoreY * unit, ScoreSize * unit, Color.White);
    }
}
