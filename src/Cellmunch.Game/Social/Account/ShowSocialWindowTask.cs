using System.Collections;

namespace Cellmunch.Game.Social.Account;

/// <summary>Shows a social window after a battle. A player who is not logged in is first asked to connect.</summary>
public sealed class ShowSocialWindowTask<SocialWindowType, OpenArgsType> : BaseTask
    where SocialWindowType : BaseWindow
    where OpenArgsType : BaseWindowOpenArgs
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly SocialManager socialManager = null!;

    private OpenArgsType? openArgs;

    public BaseTask SetupArgs(OpenArgsType openArgs)
    {
        Log.Info("ShowSocialWindowTask OpenArgsType " + openArgs);
        this.openArgs = openArgs;
        return this;
    }

    public override IEnumerator Execute()
    {
        var before = uiManager.curOpenedWindow;
        if (!socialManager.GetIsSocialAuthed())
            yield return uiManager.ShowAndWait<NoSocialWindow>();
        if (!socialManager.GetIsSocialAuthed())
            yield break;

        yield return uiManager.ShowAndWait<SocialWindowType>(openArgs);

        // A window also closes when it gives way to a prize, and the battle's results must not push that aside.
        yield return new WaitUntilCM(() => uiManager.IsSettled && uiManager.curOpenedWindow == before);
    }
}
