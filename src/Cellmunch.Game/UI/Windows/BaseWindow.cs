using System.Collections;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.UI.Windows;

/// <summary>
/// A window, popup or screen. Its root has a child "Window" with all that is shown, and perhaps an animator; the kit's
/// frames build that shape. The hooks run before the transition, and the last request of a frame decides.
/// </summary>
public abstract class BaseWindow : BaseView
{
    public const string IsShowParameter = "isShow";

    private const float FogSeconds = 0.3f;
    private const float NoFog = 1e-4f;

    public GameEvent<GameEventExceptionArgs> animationPlayDoneEvent = new();

    [Inject] protected readonly AppConfigManager configsManager = null!;
    [Inject] protected readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] protected readonly ExtendedCoroutineManager coroutineManager = null!;

    private WinShowState nextState;
    private WinShowState currentState;
    private int showings;
    private bool isAnsweringLate;
    private bool isInTransition;
    private Animator? animator;
    private Widget? WindowObject;
    private Widget? FogObject;
    private Routine? FogCoroutine;

    public enum WinShowState
    {
        closed,
        showed,
    }

    /// <summary>
    /// True from the end of the show hook to the end of the hide hook; a late answer should check it. While an answer to
    /// an earlier showing is handled, it is false, as that showing is over.
    /// </summary>
    public bool IsShown => nextState == WinShowState.showed && !isAnsweringLate;

    /// <summary>Which showing this is: windows are reused, and an answer belongs to the showing that asked.</summary>
    internal int Showing => showings;

    /// <summary>Whether the window has finished easing in or out.</summary>
    public bool IsSettled => nextState == currentState && !isInTransition;

    public bool isAnimatableWindow => animator is not null;

    /// <summary>Lifts the window over the others of its layer.</summary>
    protected internal virtual int DepthInLayer => 0;

    /// <summary>Whether the window is a layer, which the keys for back and go on reach while on top; a notice is not.</summary>
    protected virtual bool IsLayer => true;

    public void ShowWindow(BaseWindowOpenArgs? args)
    {
        showings++;
        Request(WinShowState.showed, () => OnShow(args));
    }

    public void HideWindow() => Request(WinShowState.closed, OnHide);

    public void RunShowStateUpdater() => coroutineManager.StartCoroutine(ShowStateUpdater(), this);

    /// <summary>Handles an answer to a showing that has ended, as a window that is not shown.</summary>
    internal void AnswerLate(Action answer)
    {
        var wasLate = isAnsweringLate;
        isAnsweringLate = true;
        try
        {
            answer();
        }
        finally
        {
            isAnsweringLate = wasLate;
        }
    }

    protected virtual void OnShow(BaseWindowOpenArgs? args) { }

    protected virtual void OnHide() { }

    protected bool CheckWindowArgsType<T>(BaseWindowOpenArgs? arg, bool printError) => CheckArgsType<T>(arg, printError);

    protected override void OnWake()
    {
        animator = Owner.GetComponent<Animator>();
        WindowObject = Owner.Child("Window") as Widget;
        if (WindowObject is null)
            Log.Error("WindowObject undefined");
        FogObject = WindowObject?.Child("Fog") as Widget;
        WindowObject?.IsLayer = IsLayer;
        animator?.Play(animator.CurrentState, 1);
        WindowObject?.SetActive(false);
    }

    // A failing hook must not stop the transition, or the player would face a window that cannot be seen or closed.
    private void Request(WinShowState state, Action hook)
    {
        EndSubscriptions();
        try
        {
            hook();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        nextState = state;
        WindowObject?.IsInteractive = IsShown;
    }

    private IEnumerator ShowStateUpdater()
    {
        var nextFrame = new WaitForUpdateCM();
        var isRequested = new WaitUntilCM(() => nextState != currentState);
        while (true)
        {
            yield return isRequested;
            (currentState, isInTransition) = (nextState, true);
            WindowObject?.SetActive(IsShown || isAnimatableWindow);
            var before = animator?.CurrentState;
            animator?.SetBool(IsShowParameter, IsShown);
            if (IsShown)
                OnFogShow();
            else
                OnFogHide();
            do
            {
                nextFrame.Reset();
                yield return nextFrame;
            }
            while (IsEasing(before));

            isInTransition = false;
            if (IsSettled && !IsShown)
                WindowObject?.SetActive(false);
            animationPlayDoneEvent.Dispatch(this, GameEventExceptionArgs.Empty);
        }
    }

    // A new request cuts a transition short, but only once it has begun: else the animator would have no way back to go.
    private bool IsEasing(string? from) =>
        animator is not null && (animator.CurrentState == from || (nextState == currentState && animator.NormalizedTime <= 1));

    private void OnFogShow() => FadeFog(NoFog, 1);

    private void OnFogHide() => FadeFog(1, NoFog);

    private void FadeFog(float from, float to)
    {
        FogCoroutine?.Stop();
        if (FogObject is { } fog)
            FogCoroutine = StartRoutine(Steps(fog));

        IEnumerator Steps(Widget fog)
        {
            for (var t = Time.FixedStep; t < FogSeconds; t += Time.FixedStep)
            {
                fog.Scaled(fog.Alpha = float.Lerp(from, to, t / FogSeconds));
                yield return Wait.FixedStep;
            }
            fog.Scaled(fog.Alpha = to);
        }
    }
}
