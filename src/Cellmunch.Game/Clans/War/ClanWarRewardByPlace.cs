/*
 * Draws one reward card with its places, fame and chest. Setup may be called repeatedly on the
 * same card, with another reward or with none.
 */
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.War;

/// <summary>What a range of places in the clan earns in a war.</summary>
public sealed class ClanWarRewardByPlace : BaseView
{
    private Label placeLabel = null!, fameRewardLabel = null!;
    private Picture chestTexture = null!;

    /// <summary>No reward hides the slot.</summary>
    public void Setup(ClansInfoModelRewardWarTeamReward? entry)
    {
        Root.SetActive(entry is not null);
        // Cleared before the early return and before the chest test, so a reused card cannot keep
        // the picture of its former reward.
        chestTexture.Clear();
        if (entry is null)
            return;
        var (first, last) = (entry.FirstPlace, entry.LastPlace);
        // A single place has its own text: places 1 to 1 take the first key, 4 to 10 the second.
        // Both numbers are passed either way.
        var key = first == last ? "[clans_battle_window_duel_one_place]" : "[clans_battle_window_duel_place_desc]";
        placeLabel.Text = localizationStorage.TranslateAndFormat(key, first, last);
        // A reward without resources or without fame reads as 0.
        fameRewardLabel.Text = $"{entry.reward.resources?.fame ?? 0}";
        if (entry.reward.chest is { } chest)
            chestTexture.Load(chest.iconBig);
    }

    protected override Widget Layout() => Ui.Card(16).Sized(143, 188).Add(
        placeLabel = Ui.Text("", 19).Sized(133, 28).Dock(Anchor.Top, 0, 8),
        chestTexture = new Picture(108).At(0, 3),
        Ui.Row(4, Ui.Icon(ClanUi.FameIcon, 30), fameRewardLabel = Ui.Text().Hugging(90)).Dock(Anchor.Bottom, 0, 8));
}
