/*
 * Carries a finished task with its exception, null on success.
 */
namespace Cellmunch.Game.Core.Tasks;

public sealed class TaskFinishedEventArgs(BaseTask task, Exception? exception) : GameEventExceptionArgs(exception)
{
    public BaseTask Task { get; } = task;
}
