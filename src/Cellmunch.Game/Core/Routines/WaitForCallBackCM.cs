namespace Cellmunch.Game.Core.Routines;

/// <summary>Done once <see cref="GetCallBack"/> has been called.</summary>
public sealed class WaitForCallBackCM : IYieldInstruction
{
    public bool IsDone { get; private set; }

    public Action GetCallBack => OnCallBack;

    private void OnCallBack() => IsDone = true;
}

/// <summary>Done once <see cref="GetCallBack"/> has been called; keeps its argument.</summary>
public sealed class WaitForCallBackCM<T> : IYieldInstruction
{
    public bool IsDone { get; private set; }

    public T Answer { get; private set; } = default!;

    public Action<T> GetCallBack => OnServerAnswer;

    private void OnServerAnswer(T answer) => (Answer, IsDone) = (answer, true);
}

/// <summary>Done once <see cref="GetCallBack"/> has been called; keeps both its arguments.</summary>
public sealed class WaitForCallBackCM<T, U> : IYieldInstruction
{
    public bool IsDone { get; private set; }

    public (T, U) Answer { get; private set; }

    public Action<T, U> GetCallBack => OnServerAnswer;

    private void OnServerAnswer(T answerParam1, U answerParam2) => (Answer, IsDone) = ((answerParam1, answerParam2), true);
}
