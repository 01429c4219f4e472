/*
 * Turns booster setup events into counters and a short note. A turbo booster goes to its own
 * button; for others the counter with the same id is reused or spawned, then set up, announced and
 * placed in the row. Each frame takes away the counters whose time has run out. The list and the
 * container's children describe the same counters, so they have to be filled and emptied together.
 */
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>The countdowns of the active boosters and the note on a new one; it also hosts turbo and the quest.</summary>
public sealed partial class BoosterPanelBattleWindowPart : BattleWindowPart
{
    [Inject] private readonly SoundManager soundManager = null!;

    private readonly List<BoosterVisualItem> _items = [];

    private BoostersDefinition Boosters => definitionsManager.boostersDefinition;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        turboButton.Show();
        _questPanel.Show();
        Listen(fsm.Battle.boosterSetupEvent, OnHeroBoosterSetup);
        // Starting at the end puts the note into its last look, fully transparent, until a booster
        // is announced.
        _infoAnimator.Play(_infoShow, normalizedTime: 1);
    }

    protected override void OnHide()
    {
        turboButton.Hide();
        _questPanel.Hide();
        Reset();
    }

    protected override void OnFrame() => UpdateCounters();

    private void Reset()
    {
        App.Pools.RecycleChildren(_container);
        _items.Clear();
    }

    private void UpdateCounters()
    {
        // Runs backwards because RemoveAt shifts the later items down, and a forward loop would
        // skip one.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (!_items[i].Done)
                continue;
            App.Pools.Recycle(_items[i].Owner);
            _items.RemoveAt(i);
            UpdatePositions();
        }
    }

    private void OnHeroBoosterSetup(object sender, BoosterSetupEventArgs args)
    {
        var booster = args.activeBooster;
        if (!Boosters.boosters.TryGetValue(booster.Id, out var definition))
        {
            LogTally.Current.Warn("Defs not contains booster with id", "Defs not contains booster with id " + booster.Id);
            return;
        }
        if (booster.Id == Boosters.turboType)
        {
            // The button decides whether this is news; the note appears only when it returns true.
            if (turboButton.SetupTurboBooster(booster))
                PlayAnimationInfo(booster.Id, definition);
            return;
        }

        var item = _items.Find(shown => shown.boosterId == booster.Id);
        // The same activation time means that this activation is already shown, so neither note
        // nor sound is repeated. With no item the left side is null, which equals no number, and
        // the method goes on.
        if (item?.ActivationTimeInMilliseconds == booster.ActivationTimeInMilliseconds)
            return;
        if (item is null)
            _items.Add(item = Utils.SpawnGameObject<BoosterVisualItem>(TemplateOf<BoosterVisualItem>(), _container, true, 3));
        item.SetupBooster(booster, definition.icon);
        PlayAnimationInfo(booster.Id, definition);
        // Has to follow SetupBooster, which sets the HandleShow that the placing reads.
        UpdatePositions();
    }

    private void PlayAnimationInfo(string boosterId, BoosterDefinition definition)
    {
        if (boosterId != Boosters.turboType && boosterId != Boosters.coinType)
            soundManager.PlayInQuoue(SoundsDefinition.PlaySoundType.EatBonus);
        // The sound comes before this check, so a booster without a description can still be
        // heard.
        if (string.IsNullOrEmpty(definition.shortDescription))
            return;
        _infoText.Text = definition.shortDescription;
        _infoImage.Load(definition.icon);
        _infoAnimator.Play(_infoShow);
    }

    private void UpdatePositions()
    {
        // Counters too short to be shown stay in the list until they run out, but take no place in
        // the row.
        var shown = _items.FindAll(item => item.HandleShow);
        // Seven counters fill the 574 units at full size; ten would need 820, so the row shrinks
        // to 0.7. The inner Max keeps an empty row from dividing by zero.
        _container.Scaled(Math.Min(1, WidestRow / (ItemDistance * Math.Max(shown.Count, 1))));
        // Centres the row on the container: three counters stand at -82, 0 and 82, two at -41 and
        // 41.
        for (var i = 0; i < shown.Count; i++)
            shown[i].Root.At(ItemDistance * (i - (shown.Count - 1) / 2f), 0);
    }
}
