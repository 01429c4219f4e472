using System.Collections;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Protocol;

// The room knows no auto-aim: it acts toward the move target. So an aimed action is a turn, the action and a turn back.
public sealed partial class ServerRoomProtocolParcer
{
    /// <summary>Seconds that the cells get to turn toward an auto-aim target, and again before they turn back.</summary>
    private const float AutoAimStep = 0.2f;

    /// <summary>An auto-aim sequence is running and owns the move target.</summary>
    private bool isStartedCoroutine;

    private static GameObjectFactory ObjectFactory => GameObjectFactory.Instance;

    public void SendMove(Vector2 destination)
    {
        if (!isStartedCoroutine)
            SendMoveMessage(destination);
    }

    public void SendDivide() => Act(SendDivideMessage, SendDivideAutoAim);

    public void SendEject() => Act(SendEjectMessage, SendEjectToAutoAim);

    public void SendUseSlot(byte slotId) => Act(() => SendUseSlotMessage(slotId), target => SendUseSlotAutoAim(slotId, target));

    public void SendDivideAutoAim(Vector2 destination) => StartAutoAim(destination, SendDivideMessage);

    public void SendEjectToAutoAim(Vector2 destinationBooster) => StartAutoAim(destinationBooster, SendEjectMessage);

    public void SendUseSlotAutoAim(byte slotId, Vector2 destinationBooster) =>
        StartAutoAim(destinationBooster, () => SendUseSlotMessage(slotId));

    private static void Act(Action plain, Action<Vector2> aimed)
    {
        if (ObjectFactory._autoAimBehaviour is { } autoAim && autoAim.IsHasTarget())
            aimed(autoAim.GetDestination());
        else
            plain();
    }

    private void StartAutoAim(Vector2 target, Action send)
    {
        if (isStartedCoroutine)
            return;
        isStartedCoroutine = true;
        coroutineManager.StartCoroutine(AutoAimSequence(target, send), this, true);
    }

    private IEnumerator AutoAimSequence(Vector2 target, Action send)
    {
        SendMoveMessage(target);
        yield return new WaitForSecondsCM(AutoAimStep);
        send();
        yield return new WaitForSecondsCM(AutoAimStep);
        isStartedCoroutine = false;
        SendMove(PlayerInput.GetMoveVector());
    }
}
