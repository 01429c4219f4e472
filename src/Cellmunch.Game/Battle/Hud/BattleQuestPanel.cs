/*
 * Shows one quest during a battle. Layout builds the widgets; on show, SetupChests fills them from
 * the battle model and follows the quest's progress, whose changes reach OnChangeProgress to move
 * the bar and the check mark. Hiding turns the owner off, and the next show turns it on again if
 * there is a quest.
 */
namespace Cellmunch.Game.Battle.Hud;

/// <summary>The battle's first quest: its prize, what to do and how far along it is.</summary>
public sealed class BattleQuestPanel : BattleWindowPart
{
    private Picture chestIcon = null!;
    private Label chestInfo = null!;
    private ProgressBar chestProgress = null!;
    private Widget chestDoneDiv = null!;

    protected override Widget Layout() => Glass().Sized(292, 78).Add(
        chestIcon = new Picture(62).Dock(Anchor.Left, 9),
        chestInfo = Ui.Text("", 17).Wrapped().AlignLeft().Fill(78, 6, 10, 27),
        chestProgress = new ProgressBar(new Box(Palette.Ink, Box.Round), Ui.Shaded(Tone.Teal, Box.Round))
            .Sized(200, 12).Dock(Anchor.BottomLeft, 78, 12),
        chestDoneDiv = Ui.Disc(Tone.Green, 32).Pin(Anchor.BottomLeft, 58, 22).Add(Ui.Icon("icon_check", 22)));

    protected override void OnShow(BaseWidgetShowArgs? args) => SetupChests();

    protected override void OnHide() => ClearChests();

    private void SetupChests()
    {
        var quests = BattleModel.battleQuestsModel;
        // With no quests the pair is the default one and its quest is null, so the method must
        // leave before the key is used for a lookup.
        var (key, quest) = quests.battleQuestsDefinitions.FirstOrDefault();
        Owner.SetActive(quest is not null);
        if (quest is null)
            return;
        chestIcon.Load(quest.iconUrl);
        chestInfo.Text = quest.description;
        Follow(quests.battleQuestsProgressModel[key], progress => OnChangeProgress(progress.NewValue, quest.goal));
    }

    private void ClearChests() => Owner.SetActive(false);

    private void OnChangeProgress(int progress, int goal)
    {
        chestProgress.Value = Share(progress, goal);
        // With a goal of 5 the check mark shows from 5 on, and goes again should progress fall to
        // 4.
        chestDoneDiv.SetActive(progress >= goal);
    }
}
