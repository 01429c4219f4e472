using Cellmunch.Engine.Rendering;

namespace Cellmunch.Game.World.Cells;

/// <summary>The icons of the boosters that run on another player's cell. Places and sizes are in body radii.</summary>
public sealed class BoosterRow
{
    private const int _boosterUpdateInterval = 20;
    private const float RowY = -0.08f;
    private const float IconSide = 0.42f;

    /// <summary>From one icon's centre to the next, in icon sides.</summary>
    private const float _boostersPaddings = 1;

    private readonly List<PlayerVisualBooster> _boosters = [];
    private int _boosterUpdateTimer;

    public IReadOnlyList<PlayerVisualBooster> Icons => _boosters;

    /// <summary>Counts one call towards the periodic refresh, and tells when that is due.</summary>
    public bool CountDown()
    {
        var due = _boosterUpdateTimer-- <= 0;
        if (due)
            _boosterUpdateTimer = _boosterUpdateInterval;
        return due;
    }

    /// <summary>Shows the boosters of a cell, or none. An icon that stays in its place is not loaded again.</summary>
    public void Refresh(MicrobeBehaviour? cell)
    {
        var count = 0;
        for (var i = 0; i < cell?.Boosts.Count; i++)
        {
            if (cell.BoosterAt(i) is not { shortDescription.Length: > 0 } booster)
                continue;
            if (count == _boosters.Count)
                _boosters.Add(new PlayerVisualBooster());
            _boosters[count++].Setup(booster);
        }
        _boosters.RemoveRange(count, _boosters.Count - count);
        for (var i = 0; i < count; i++)
            _boosters[i].UpdateXPosition(_boostersPaddings * (i - (count - 1) / 2f));
    }

    public void Draw(WorldPainter painter, Vector2 anchor, float radius)
    {
        foreach (var icon in _boosters)
        {
            var place = anchor + new Vector2(icon.X * IconSide, RowY) * radius;
            painter.Sprite(icon.Picture.Sprite, place, icon.Picture.SizeAtWidth(IconSide * radius), Color.White);
        }
    }
}
