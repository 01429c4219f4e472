/*
 * Handles a cell's boosters, which come from two sources. The ids in Model.Boosts1 are looked up
 * in the definitions on each request and decide invisibility, overlay and ray. The table of active
 * bonuses comes with the server's records, is kept as a private copy, and raises OnChangeBonuses
 * only when its contents differ from the last one.
 */
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.World.Objects;
using Cellmunch.Game.World.Skins;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

public sealed partial class MicrobeBehaviour
{
    // The codec reuses its record, so its boosters are copied into a table that each pooled cell keeps.
    private readonly Dictionary<byte, int> bonusesCopy = [];
    /// <summary>
    /// Null until a record brings bonuses, and again after recycling; otherwise it is bonusesCopy
    /// itself.
    /// </summary>
    private Dictionary<byte, int>? _activeBonusesData;

    public event Action<List<ActiveMicrobeBooster>>? OnChangeBonuses;

    /// <summary>
    /// Builds a new list of new objects on every read, so changing the list does not change the
    /// cell.
    /// </summary>
    public List<ActiveMicrobeBooster> ActiveBonuses =>
    [
        .. (_activeBonusesData ?? []).Select(
            bonus => ApplicationManager.InjectTo(new ActiveMicrobeBooster(DecimalText.Of(bonus.Key), bonus.Value))),
    ];

    public bool IsInvisible
    {
        get
        {
            for (var i = 0; i < Boosts.Count; i++)
            {
                if (DecimalText.Of(Boosts[i]) == definitionsManager.boostersDefinition.invisibleTypeType)
                    return true;
            }
            return false;
        }
    }

    public bool IsHasOverlay => OverlayBooster is not null;

    public bool IsHasRay => RayBooster is not null;

    internal BoosterDefinition? OverlayBooster => FirstBooster(static booster => booster.isOverlay);

    internal BoosterDefinition? RayBooster => FirstBooster(static booster => booster.isRay);

    internal IReadOnlyList<int> Boosts => Model.Boosts1 ?? [];

    /// <summary>
    /// Two nulls are equal, but null against an empty table is a change. With equal counts,
    /// checking the old keys is enough: a key found only in the new table implies an old one that
    /// is missing from it.
    /// </summary>
    public static bool HasChanges(Dictionary<byte, int>? old, Dictionary<byte, int>? @new)
    {
        if (old is null || @new is null || old.Count != @new.Count)
            return old is not null || @new is not null;
        foreach (var (id, value) in old)
        {
            if (!@new.TryGetValue(id, out var other) || other != value)
                return true;
        }
        return false;
    }

    public string? GetRayDefId()
    {
        if (!IsHasRay)
            Log.Error("Model not contains id for laser booster");
        return RayBooster?.id;
    }

    /// <summary>Hands the call-back the material of each overlay booster on the cell as it arrives.</summary>
    public void GetOverlayMaterial(Action<Material> callback)
    {
        foreach (var id in Boosts)
        {
            if (definitionsManager.boostersDefinition.GetBoosterById(DecimalText.Of(id)) is not { isOverlay: true } booster)
                continue;
            // An overlay of "1" takes its file name from the icon, so "a.png" gives
            // "a_overlay.png"; any other value is itself part of the name.
            var picture = booster.overlay == "1"
                ? booster.icon.Replace(".png", "_overlay.png", StringComparison.Ordinal)
                : $"{BonusConfigMng.Instance.SpritePrefix}{booster.overlay}_overlay.png";
            MicrobeSkinManager.Instance.GetRemoteOverlayMaterial(picture, callback);
        }
    }

    /// <summary>Asked every frame, so an id that the definitions lack is passed over without a log line.</summary>
    internal BoosterDefinition? BoosterAt(int index) =>
        definitionsManager.boostersDefinition.boosters.GetValueOrDefault(DecimalText.Of(Boosts[index]));

    /// <summary>
    /// An event can be emptied only from inside its own class, so ChangeBonusListener calls this
    /// when an own cell ends.
    /// </summary>
    internal void ForgetBonusListeners() => OnChangeBonuses = null;

    /// <summary>
    /// The order of Boosts decides which one wins when several match; ids without a definition are
    /// skipped.
    /// </summary>
    private BoosterDefinition? FirstBooster(Func<BoosterDefinition, bool> condition)
    {
        for (var i = 0; i < Boosts.Count; i++)
        {
            if (BoosterAt(i) is { } booster && condition(booster))
                return booster;
        }
        return null;
    }

    private void TakeActiveBonuses(Dictionary<byte, int> bonuses)
    {
        // The comparison must come before the copy is refilled, because the old data is that same
        // table.
        if (!HasChanges(_activeBonusesData, bonuses))
            return;
        bonusesCopy.Clear();
        foreach (var (id, value) in bonuses)
            bonusesCopy[id] = value;
        _activeBonusesData = bonusesCopy;
        OnChangeBonuses?.Invoke(ActiveBonuses);
    }
}
