/*
 * Asks for a wall post four times through VKShareMng and collects each boolean answer in one list,
 * so the final list proves the order of the outcomes and that no request was answered twice.
 */
using Cellmunch.Game.Social.Sharing;

namespace Cellmunch.Scenarios.Device;

public sealed class WallPostTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_post_is_answered_once_with_what_became_of_it(string language)
    {
        var (game, answers) = (Lobby(language), new List<bool>());
        VKShareMng.InviteUserForDoubleCoins(answers.Add);
        game.Settle();
        Assert.Equal([false], answers);

        game.SignIn().Run(5);
        VKShareMng.InviteUserForDoubleCoins(answers.Add);
        game.Native.Send("vkCallback", "auth-ok");
        game.Settle();
        game.Snap("device_wall_post");
        game.ConfirmDialog();

        VKShareMng.InviteUserForDoubleCoins(answers.Add);
        game.CancelDialog();

        // This handler swallows the post and sends no callback, so the last false must arrive
        // within the 25 seconds run below.
        game.Native.On("Recieve_VkPostWall", _ => { });
        VKShareMng.InviteUserForDoubleCoins(answers.Add);
        game.Run(25);

        Assert.Equal([false, true, false, false], answers);
    }
}
