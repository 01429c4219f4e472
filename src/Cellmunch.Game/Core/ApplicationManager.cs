using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Flow;

namespace Cellmunch.Game.Core;

/// <summary>The scene's root component: it wires the managers, enters the first global state and ticks it.</summary>
public sealed partial class ApplicationManager : Component
{
    private const int FrameRate = 30;

    /// <summary>Carries true when the app goes to the background and false when it comes back.</summary>
    public GameEvent<GameEventSimpleArg<bool>> applicationPauseEvent = new();

    private LogsManager logsToFileManager = null!;
    private FSM<GlobalFSMStates>? globalFSM;

    /// <summary>Plays the tap sound, once start-up has brought the sounds.</summary>
    public void OnButtonTapCOSTIL()
    {
        if (globalFSM?.curStateName > GlobalFSMStates.InitAppState)
            Resolve<SoundManager>().PlayInQuoue(SoundsDefinition.PlaySoundType.ButtonTap);
    }

    internal void WireManagers()
    {
        CreateScenicManagers();
        CreateManagers();
        InjectToManagers();
    }

    protected override void OnWake()
    {
        App.TargetFrameRate = FrameRate;
        logsToFileManager = new();
    }

    protected override void OnStart()
    {
        WireManagers();
        UIRoot.Current.Pointer.ButtonClicked += _ => OnButtonTapCOSTIL();
        SetupGlobalFSM();
    }

    protected override void OnFrame() => globalFSM?.Tick();

    protected override void OnPause(bool paused) => applicationPauseEvent.Dispatch(this, new(paused));

    protected override void OnDestroy() => logsToFileManager.Dispose();
}
