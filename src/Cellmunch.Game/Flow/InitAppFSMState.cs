/*
 * Runs the platform's start-up tasks one after another and reacts to their three callbacks.
 * Progress marks the checks in the window, a failed task has its message shown, and an end without
 * an exception starts the reminders, closes the window and moves on to SplashScreenState. If the
 * sequence ends with an exception, no state change follows. Closing and failing run as coroutines
 * because both may have to wait for the interface.
 */
using System.Collections;
using Cellmunch.Game.Device.Reminders;
using Cellmunch.Game.Flow.Startup;

namespace Cellmunch.Game.Flow;

/// <summary>Runs the start-up tasks in sequence behind the progress window; it is the only way into the lobby.</summary>
public sealed class InitAppFSMState : BaseFSMState
{
    /// <summary>The progress at which each of the window's four checks is marked.</summary>
    private static readonly double[] CheckThresholds = [0.24f, 0.45, 0.74, 0.95f];

    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly UIManager uiManager = null!;

    public override void Enter(ChangeStateArgs? args) =>
        StartupTasks.For(App.Current.Host.Device.Platform).Select(ApplicationManager.InjectTo).Execute(
            TaskPerfomingMode.Sequence, coroutineManager,
            OnAllInitTaskCompleted, UpgradeInitializeWindow, OncurInitTaskCompleted);

    private void UpgradeInitializeWindow(object sender, TaskProgressChangedEventArgs args)
    {
        Log.Info($"UpgradeInitializeWindow {args.Progress}");
        if (uiManager.curOpenedWindow is not InitializeWindow window)
            return;
        // Starts from the first check on every call, so checks passed before the window opened are
        // caught up. A progress of 0.5 marks checks 0 and 1 and stops at 0.74.
        for (var check = 0; check < CheckThresholds.Length && args.Progress >= CheckThresholds[check]; check++)
            window.SetChecked(check);
    }

    private void OncurInitTaskCompleted(object sender, TaskFinishedEventArgs args)
    {
        Log.Info($"OncurInitTaskCompleted {args.Task.GetType().Name}");
        // A null exception means success, and UpdateRequiredException is left out, so neither
        // brings up the failure text.
        if (args.Exception is not (null or UpdateRequiredException))
            coroutineManager.StartCoroutine(ShowFailure(StartupTasks.FailureText(args.Task, args.Exception)), this);
    }

    private void OnAllInitTaskCompleted(object sender, GameEventExceptionArgs args)
    {
        if (args.Exception is not null)
        {
            // Only logs, since the player's message comes from OncurInitTaskCompleted.
            Log.Exception(args.Exception);
            return;
        }

        Log.Info("OnAllInitTaskCompleted ");
        // The handler translates its texts at once, so it is started only after the tasks have
        // succeeded.
        NotificationHandler.Instance.CustomStart();
        coroutineManager.StartCoroutine(HideInitWundow(), this);
    }

    private IEnumerator HideInitWundow()
    {
        // The wait is created before the window is told to hide, so that the closing falls within
        // it; the state changes only afterwards.
        var closed = new WaitForCloseWindowCM(uiManager, typeof(InitializeWindow));
        uiManager.HideWindow<InitializeWindow>(true);
        yield return closed;
        fsm.ChangeState(GlobalFSMStates.SplashScreenState);
    }

    private IEnumerator ShowFailure(string textKey)
    {
        // The first few tasks run before there is a window to tell the player in.
        if (uiManager.curOpenedWindow is null)
        {
            // Steps through the task by hand inside this coroutine, passing on its waits, so that
            // the interface is set up before the message is shown.
            for (var steps = ApplicationManager.Create<InitUIManagerTask>().Execute(); steps.MoveNext();)
                yield return steps.Current;
        }
        (uiManager.curOpenedWindow as InitializeWindow)?.ShowFailure(textKey);
    }
}
