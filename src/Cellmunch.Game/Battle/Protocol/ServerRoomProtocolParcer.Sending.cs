/*
 * Builds each client command and hands it to the socket manager. The methods ending in Message
 * send without asking whether an auto-aim sequence is running; the aiming methods make that choice
 * and then call them.
 */
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Battle.Protocol;

public sealed partial class ServerRoomProtocolParcer
{
    private const float SmileGuardTime = 0.8f * TalkButtonBattleWindowPart.SMILE_SHOW_TIME;

    /// <summary>When the last smile was sent.</summary>
    private double sendTime;

    public void SendAskForMapSize() =>
        socketManager.Send(ClientCommand.AskForMapSize(App.Current.State<ClientSettings>().MapSizeRequestValue));

    /// <param name="serverKey">The room key of the start-battle answer.</param>
    /// <param name="nickName">The player's name.</param>
    public void SendLoginToRoom(string serverKey, string nickName) =>
        socketManager.Send(ClientCommand.Login(nickName, serverKey));

    public void SendExitFromBattleMessage() => socketManager.Send(ClientCommand.Leave());

    public void SendTurbo() => socketManager.Send(ClientCommand.Turbo());

    /// <summary>
    /// Unlike SendMove, this sends even while auto-aim owns the target, which is how the sequence
    /// sets its own.
    /// </summary>
    public void SendMoveMessage(Vector2 destination) => socketManager.Send(ClientCommand.Move(destination));

    public void SendDivideMessage() => socketManager.Send(ClientCommand.Split());

    public void SendEjectMessage() => socketManager.Send(ClientCommand.Eject());

    public void SendUseSlotMessage(byte slotId) => socketManager.Send(ClientCommand.UseSlot(slotId));

    public void SendSmile(int smileId)
    {
        var now = App.Current.Time.Now;
        if (Math.Abs(now - sendTime) < SmileGuardTime)
            return;
        // Only a smile that goes out restarts the guard, so tapping during the wait does not
        // lengthen it.
        sendTime = now;
        socketManager.Send(ClientCommand.Smile(smileId));
    }
}
