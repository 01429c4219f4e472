namespace Cellmunch.Game.Core.Routines;

/// <summary>Done once its handler has run. The routine subscribes <see cref="GetCallBack"/> and removes it afterwards.</summary>
public sealed class WaitForGameEventCM<T> : IYieldInstruction where T : GameEventArgs
{
    public bool IsDone { get; private set; }

    public T Answer { get; private set; } = null!;

    public object? sender { get; private set; }

    public GameEventHandler<T> GetCallBack => OnServerAnswer;

    public void Reset() => (Answer, IsDone) = (null!, false);

    private void OnServerAnswer(object eventSender, T answer) => (sender, Answer, IsDone) = (eventSender, answer, true);
}
