/*
 * Brings the lobby's main screen up to date and keeps it so while it is visible. OnShow wires the
 * buttons, makes the pocket cells, fills the card, then shows the embedded parts; handlers
 * registered with Follow redraw the clan, experience and pockets when their models change. The
 * experience bar is animated by a routine, of which one runs at a time.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Device.Sound;

namespace Cellmunch.Game.Lobby.Main;

/// <summary>The lobby's main screen. Every window opened from it hides it, so each show brings it up to date.</summary>
[WindowTemplate("start_game_window")]
public sealed partial class StartGameWindow : BaseWindow
{
    private const float TABLET_SCALE = 0.85f;

    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly SoundManager soundManager = null!;

    private readonly List<InventoryWindowSlotItem> slots = [];
    /// <summary>
    /// The latest run of the bar, kept so that the next change can stop it.
    /// </summary>
    private Routine? expAnimation;

    protected override void OnWake()
    {
        base.OnWake();
        if (Utils.IsTabletByProportions())
            tabletScalingObjects.ForEach(widget => widget.Scaled(TABLET_SCALE));
    }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeButtons();
        // Comes before the pockets are followed, because their handler fills only cells that
        // exist.
        CreateSlotsGrid();
        ShowCard();
        Follow(playerModelManager.inventorySlotsModel.slotaUpdateEvent, OnUserInventorySlotsUpdated);
        soundManager.PlayBackgroundSound(SoundsDefinition.PlaySoundType.BGMenu);
        windowParts.ForEach(part => part.Show());
        serverApiManager.vkSocialOnCheckGiftRequest.RequestVKSocialOnCheckGift();
    }

    protected override void OnHide() => windowParts.ForEach(part => part.Hide());

    // Bought VIP runs out on the clock, with no answer to tell of it.
    protected override void OnFrame() => vipSprite.SetActive(playerModelManager.vipStatusModel.GetIsVipActive());

    private void ShowCard()
    {
        var (user, wallet) = (playerModelManager.userInfoModel, playerModelManager.currencyesModel);
        nameLabel.Text = user.userName.Length > 0 ? user.userName : localizationStorage.Translate("[start_game_window_no_name]");
        nameLockSprite.SetActive(user.IsCurNameLocked);
        Follow(playerModelManager.clansModel.myClanUpdateEvent, OnClansChanged);
        FollowAmount(wallet.coins, coinsLabel);
        FollowAmount(wallet.diamonds, diamondsLabel);
        Follow(user.userExperience, OnLevelExperienceChanged);
        // Sets the VIP crown now instead of leaving it to the next frame.
        OnFrame();
    }

    private void OnClansChanged() =>
        clanLabel.Text = playerModelManager.clansModel is { IsInClan: true, myClanShortInfo: { } clan }
            ? clan.GetFullName()
            : localizationStorage.Translate("[start_game_window_not_in_clan]");

    private void OnLevelExperienceChanged(ValueChange<int> experience)
    {
        var level = playerModelManager.userInfoModel.CurrentLevel;
        expLabel.Text = localizationStorage.Translate("[start_game_window_exp_info]")
            + $"{experience.NewValue - level.MinGlobalExp}/{level.MaxLocalExp}";
        curLevelLabel.Text = $"{level.Number}";
        // Two runs at once would both write the slider and make it jump.
        expAnimation?.Stop();
        expAnimation = StartRoutine(
            FillExpBar(experience.OldValue == experience.NewValue ? 0 : Share(experience.OldValue), Share(experience.NewValue)));

        // Old and new points are both measured against the current level. For a level that starts
        // at 100 and takes 50, 120 points give 0.4, while 90 points from the level before clamp to
        // 0, so a level-up fills from empty. A level that takes 0 gives 0 and avoids the division.
        float Share(int points) =>
            level.MaxLocalExp > 0 ? Math.Clamp((float)(points - level.MinGlobalExp) / level.MaxLocalExp, 0, 1) : 0;
    }

    private IEnumerator FillExpBar(float _from, float _to)
    {
        for (var t = 0f; t < 1; t += Time.FixedStep)
        {
            expSlider.Value = float.Lerp(_from, _to, t);
            yield return Wait.FixedStep;
        }
        // The loop ends before drawing t = 1, so the exact end value is set here.
        expSlider.Value = _to;
    }

    private void CreateSlotsGrid()
    {
        // Cells are made once and reused on later shows; if there were no pockets yet, the next
        // show tries again.
        if (slots.Count > 0)
            return;
        foreach (var _ in playerModelManager.inventorySlotsModel.slots)
            slots.Add(Utils.SpawnGameObject<InventoryWindowSlotItem>(TemplateOf<InventoryWindowSlotItem>(), slotsGrid));
    }

    private void OnUserInventorySlotsUpdated()
    {
        var pockets = playerModelManager.inventorySlotsModel.slots;
        // Cells beyond the number of pockets are not set up below, so all are reset first.
        slots.ForEach(cell => cell.Reset());
        for (var i = 0; i < Math.Min(slots.Count, pockets.Count); i++)
            slots[i].Setup(pockets[i], i + 1);
    }
}
