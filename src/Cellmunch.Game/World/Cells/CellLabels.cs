using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.World.Objects;
using Cellmunch.Game.World.Skins;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

/// <summary>The name on a cell and, on the player's own, its mass. Places and sizes are in body radii.</summary>
public sealed class CellLabels
{
    private const float TitleSize = 0.28f;
    private const float ScoreSize = 0.26f;
    private const float LineStep = 0.33f;

    // Under the plain skin's eyes, or under an avatar's whole face.
    private const float PlainTitleY = -0.16f;
    private const float AvatarTitleY = -0.5f;

    // A longer title is set smaller, to stay about as wide as the body.
    private const float FullSizeLetters = 12;

    // In font sizes: a few ordinary names side by side. Past it a name would hide the cells round it, and a crowd of
    // such names would not fit on the world's atlas, so it is cut with an ellipsis.
    private const float LongestTitle = 16;

    // A small cell's labels outgrow it rather than become unreadable; in shares of the view's height.
    private const float SmallestSize = 0.019f;

    // Below this radius, in shares of the view's height, a crowd of labels would hide the cells.
    private const float SmallestLabelledRadius = 0.015f;

    private static readonly Color VipColor = Color.Bytes(255, 104, 249);
    private static readonly TextOutline Outline = new() { pixelSize = 2.7f, outlineColor = ArenaColors.Ink };

    private int score = -1;
    private string scoreText = "";

    public string Title { get; private set; } = "";

    public Color TitleColor { get; private set; } = Color.White;

    public bool ShowsLock { get; private set; }

    /// <summary>Characters that draw nothing are dropped here, so that they neither show nor make the title smaller.</summary>
    public void SetTitle(string name, BattlePlayerModel? owner) => (Title, TitleColor, ShowsLock) =
        (Printable.Of(name), owner?.hasVip == true ? VipColor : Color.White, owner?.nameLocked == true);

    /// <summary>The text is made anew only when the rounded mass changes.</summary>
    public string ScoreText(float mass)
    {
        var rounded = (int)MathF.Round(mass);
        if (rounded != score)
            (score, scoreText) = (rounded, DecimalText.Of(rounded));
        return scoreText;
    }

    /// <summary>Returns the middle of the line under the title, where the mass or the booster row goes.</summary>
    public Vector2 Draw(WorldPainter painter, Model cell, float radius, float scale, bool showsMass)
    {
        var smallest = SmallestSize * painter.View.Height;
        var unit = Math.Max(radius, smallest / TitleSize);

        // Oversized labels slide down, off the face.
        var y = (cell.IntegerIdentity == 0 ? PlainTitleY : AvatarTitleY) * radius - (unit - radius) * 0.3f;
        var title = cell.Position + Vector2.UnitY * y;
        var under = title - Vector2.UnitY * LineStep * unit;
        if (radius < SmallestLabelledRadius * painter.View.Height && !showsMass)
            return under;

        var size = Math.Max(TitleSize * radius * Math.Min(FullSizeLetters / Math.Max(Title.Length, 1), 1), smallest) * scale;
        var width = Outline.Draw(painter, Title, title, size, TitleColor, LongestTitle);
        if (ShowsLock && width > 0)
        {
            var place = title + Vector2.UnitX * (width / 2 + size * 0.7f);
            painter.Sprite(MicrobeSkinManager.Instance.NameLock, place, new(size * 1.15f), Color.White);
        }
        if (showsMass)
            Outline.Draw(painter, ScoreText(cell.Mass), under, ScoreSize * unit * scale, Color.White);
        return under;
    }
}
