using System.Runtime.CompilerServices;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Awards;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.Windows;

namespace Cellmunch.Harness;

/// <summary>Letting time pass. All seconds are those of the stepped clock.</summary>
public sealed partial class GameDriver
{
    /// <summary>Longer than any window takes to ease in or out.</summary>
    private const double SettleSeconds = 0.6;

    public UIManager UI => Get<UIManager>();

    public GlobalFSMStates State => Get<FSM<GlobalFSMStates>>().curStateName;

    /// <summary>Runs frames, and honours the game's own wish to start afresh as the real window does.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            if (Host.App.ExitRequest == ExitRequest.Restart)
                Restart().Host.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds));

    /// <summary>Lets requests in flight be answered and windows finish moving.</summary>
    public void Settle() => Run(SettleSeconds);

    /// <summary>Moves both clocks on in one long frame, as when the device has slept.</summary>
    public void Skip(TimeSpan span)
    {
        Host.Step(1, span.TotalSeconds);
        Step();
    }

    public void WaitUntil(
        Func<bool> condition, double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        Host.App.MakeCurrent();
        if (Host.App.Time.FrameCount == 0)
            Step();
        for (var frames = seconds / HeadlessHost.FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Waits until a window, popup or screen is on screen and has stopped moving.</summary>
    public T WaitFor<T>(double seconds = 30) where T : BaseWindow
    {
        WaitUntil(IsShown<T>, seconds, typeof(T).Name);
        var window = Shown<T>()!;
        Settle();
        return window;
    }

    public void WaitForClose<T>(double seconds = 30) where T : BaseWindow
    {
        WaitUntil(() => !IsShown<T>(), seconds, $"{typeof(T).Name} to close");
        Settle();
    }

    public bool IsShown<T>() where T : BaseWindow => Shown<T>() is not null;

    /// <summary>Goes through start-up, skips the login offer and any award, and stops on the main screen.</summary>
    public GameDriver ToLobby()
    {
        WaitUntil(() => State > GlobalFSMStates.InitAppState, what: "start-up to end");
        Settle();
        if (Find<Button>("skipButton", visibleOnly: true).FirstOrDefault() is { } skip)
            Press(skip);
        if (IsShown<GamesAwardWindow>())
            UI.HideWindow<GamesAwardWindow>(true);
        if (IsShown<DailyAwardWindow>())
            UI.HideWindow<DailyAwardWindow>(true);
        WaitFor<StartGameWindow>();
        return this;
    }

    private T? Shown<T>() where T : BaseWindow => ShownWindows.OfType<T>().FirstOrDefault();

    internal IEnumerable<BaseWindow> ShownWindows => Root.Children.SelectMany(layer => layer.Children)
        .Select(child => child.GetComponent<BaseWindow>()).OfType<BaseWindow>().Where(window => window.IsShown);
}
