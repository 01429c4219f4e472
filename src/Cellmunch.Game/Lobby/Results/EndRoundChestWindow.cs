/*
 * Shows the experience and the chest that a battle brought, with one button to leave. OnShow picks
 * the last chest in the player's model and passes it through the config to the picture. The button
 * either offers a post first or closes at once, depending on CanShare, and both ways end with the
 * window closed.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Sharing;

namespace Cellmunch.Game.Lobby.Results;

/// <summary>Sums up a battle that earned a chest. A player with a social account is offered a post about it.</summary>
[WindowTemplate("end_round_chest_window", InBattle = true)]
public sealed class EndRoundChestWindow : BattleResultWindow<EndRoundChestWindow>
{
    [Inject] private readonly SocialManager socialManager = null!;

    private Button _btnTake = null!;
    private Picture _texttureChest = null!;

    /// <summary>
    /// Worked out at each reading, once for the caption and again on the press. The editor counts
    /// as unable to share even with an account.
    /// </summary>
    private bool CanShare => socialManager.GetIsSocialAuthed() && App.Host.Device.Platform != Platform.Editor;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnTake, OnTake);
        _btnTake.Caption!.Text = localizationStorage.Translate(CanShare ? "[end_round_chest_window_share]" : "[reward_take]");

        // With no chests at all this yields the default, and the picture then stays empty.
        var newest = playerModelManager.chestsModel.chests.Values.LastOrDefault();
        EndRoundChestWindowConfig config = new(playerModelManager.userInfoModel, fsm.BattleModel.battleExperience.Value, newest);
        ShowProgress(config);
        // Emptied first, so that a showing without a chest does not keep the picture of an earlier
        // one.
        _texttureChest.Clear();
        if (config.model is { } chest)
            _texttureChest.Load(chest.image_small);
        Celebrate();
    }

    protected override Widget Layout() => Frame(
        "[end_round_chest_window_title]",
        _texttureChest = new Picture(230).Rattling(() => true),
        [Remark("[end_round_chest_window_body]")],
        _btnTake = Ui.Button(Tone.Green, "", 400, 76));

    private void OnTake()
    {
        // The outcome of the post is ignored, so a refusal closes the window as well.
        if (CanShare)
            VKShareMng.InviteUserForDoubleCoins(checkout.WaitFor<bool>(_ => Close()));
        else
            Close();
    }
}
