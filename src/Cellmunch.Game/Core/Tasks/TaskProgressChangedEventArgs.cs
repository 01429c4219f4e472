/*
 * Carries a progress value and hands its base no exception.
 */
namespace Cellmunch.Game.Core.Tasks;

public sealed class TaskProgressChangedEventArgs(float progress) : GameEventExceptionArgs(null)
{
    public float Progress { get; } = progress;
}
