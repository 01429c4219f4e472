using System.Collections;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Protocol;

public sealed partial class ServerRoomProtocolParcer
{
    /// <summary>Seconds that the cells get to turn toward an auto-aim target, and again before they turn back.</summary>
    private const float AutoAimStep = 0.2f;

    private const float SmileGuardTime = 0.8f * TalkButtonBattleWindowPart.SMILE_SHOW_TIME;

    /// <summary>When the last smile was sent.</summary>
    private double sendTime;

    /// <summary>An auto-aim sequence is running and owns the move target.</summary>
    private bool isStartedCoroutine;

    public void SendAskForMapSize() =>
        socketManager.Send(ClientCommand.AskForMapSize(App.Current.State<ClientSettings>().MapSizeRequestValue));

    /// <param name="serverKey">The room key of the start-battle answer.</param>
    /// <param name="nickName">The player's name.</param>
    public void SendLoginToRoom(string serverKey, string nickName) =>
        socketManager.Send(ClientCommand.Login(nickName, serverKey));

    public void SendExitFromBattleMessage() => socketManager.Send(ClientCommand.Leave());

    public void SendTurbo() => socketManager.Send(ClientCommand.Turbo());

    public void SendDivide() => SendAimed(ClientCommand.Split());

    public void SendEject() => SendAimed(ClientCommand.Eject());

    public void SendUseSlot(byte slotId) => SendAimed(ClientCommand.UseSlot(slotId));

    public void SendSmile(int smileId)
    {
        var now = App.Current.Time.Now;
        if (Math.Abs(now - sendTime) < SmileGuardTime)
            return;
        sendTime = now;
        socketManager.Send(ClientCommand.Smile(smileId));
    }

    private void SendMoveMessage(Vector2 destination) => socketManager.Send(ClientCommand.Move(destination));

    /// <summary>Sends the action at once or, when auto-aim has a target, after turning toward it.</summary>
    private void SendAimed(byte[] action)
    {
        if (GameObjectFactory.Instance.autoAimBehaviour is not { } autoAim || !autoAim.IsHasTarget())
            socketManager.Send(action);
        else if (!isStartedCoroutine)
        {
            isStartedCoroutine = true;
            coroutineManager.StartCoroutine(AutoAimSequence(action, autoAim.GetDestination()), this, true);
        }
    }

    private IEnumerator AutoAimSequence(byte[] action, Vector2 target)
    {
        SendMoveMessage(target);
        yield return new WaitForSecondsCM(AutoAimStep);
        socketManager.Send(action);
        yield return new WaitForSecondsCM(AutoAimStep);
        SendMoveMessage(PlayerInput.GetMoveVector());
        isStartedCoroutine = false;
    }
}
