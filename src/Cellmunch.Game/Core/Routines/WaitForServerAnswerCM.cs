namespace Cellmunch.Game.Core.Routines;

/// <summary>Done once a request has called back with its answer, successful or not.</summary>
public sealed class WaitForServerAnswerCM<T> : IYieldInstruction where T : class
{
    public bool IsDone => Answer is not null;

    public T Answer { get; private set; } = null!;

    public Action<T> GetCallBack => OnServerAnswer;

    private void OnServerAnswer(T answer) => Answer = answer;
}
