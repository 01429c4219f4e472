/*
 * Builds the managers in steps that depend on their order. WireManagers first creates the
 * scene-bound managers, then constructs and binds the plain ones, and injects them last, because
 * the container throws when a field's type is not bound yet. SetupGlobalFSM follows and enters the
 * first state.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Device.Reminders;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Flow.DebugStart;
using Cellmunch.Game.Flow.Identity;
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Achievements;
using Cellmunch.Game.Social.Sharing;
using Cellmunch.Game.UI.Components;
using Cellmunch.Game.World;

namespace Cellmunch.Game.Core;

/// <summary>What the app is made of. Constructing a manager does no work: the start-up tasks initialise them.</summary>
public sealed partial class ApplicationManager
{
    private readonly Template fxManagerPrefab = Holding<FXManager>();
    private readonly Template nativeManagerPrefab = Holding<NativeManager>();
    private readonly Template fpsManagerPrefab = Holding<FPSCounter>();

    /// <summary>
    /// Binds these managers without injecting them, since the ones they may refer to do not exist
    /// yet.
    /// </summary>
    private void CreateScenicManagers()
    {
        CreateScenicManager<FXManager>(fxManagerPrefab);
        CreateScenicManager<NativeManager>(nativeManagerPrefab);
        CreateScenicManager<FPSCounter>(fpsManagerPrefab);
    }

    /// <summary>
    /// Each instance is bound under its compile-time type, and the container looks up a field's
    /// exact type, so a field declared as a base class would not be found.
    /// </summary>
    private void CreateManagers()
    {
        BindInstance(this);
        BindInstance(new LocalizationStorage());
        // Created in OnWake, before the rest is wired.
        BindInstance(logsToFileManager);
        BindInstance(new ExtendedCoroutineManager());
        BindInstance(new PlayerProfile());
        BindInstance(new AppConfigManager());
        BindInstance(new ResourceManager());
        BindInstance(new FSM<GlobalFSMStates>());
        BindInstance(new DeviceIdManager());
        BindInstance(new UIManager());
        BindInstance(new DefinitionsManager());
        BindInstance(new PlayerModelManager());
        BindInstance(new ServerAPIMng());
        BindInstance(new SocialManager());
        BindInstance(new ServerRoomConnectionManager());
        BindInstance(new GooglePlayServicesMng());
        BindInstance(new AdsManager());
        BindInstance(new SoundManager());
    }

    /// <summary>
    /// Binding does not inject, so a manager with injected fields has to be listed here too. As all
    /// instances exist by now, managers may refer to each other in circles.
    /// </summary>
    private void InjectToManagers()
    {
        GetAndInjectTo<AppConfigManager>();
        GetAndInjectTo<DeviceIdManager>();
        GetAndInjectTo<UIManager>();
        GetAndInjectTo<DefinitionsManager>();
        GetAndInjectTo<PlayerModelManager>();
        GetAndInjectTo<ServerAPIMng>();
        GetAndInjectTo<SocialManager>();
        GetAndInjectTo<NativeManager>();
        GetAndInjectTo<FXManager>();
        GetAndInjectTo<ServerRoomConnectionManager>();
        GetAndInjectTo<GooglePlayServicesMng>();
        GetAndInjectTo<AdsManager>();
        GetAndInjectTo<SoundManager>();
        GetAndInjectTo<PlayerProfile>();

        // From here on objects are created and not just filled; CreateSingleton injects as it
        // builds, so it needs the bindings above.
        WorldScene.Create();
        CreateSingleton<MainUICamera>();
        CreateSingleton<DesktopKeys>();
        CreateSingleton<NotificationHandler>();
        CreateSingleton<ParticleScaleManager>();
        CreateSingleton<VKShareMng>();
        App.Layouts[FXManager.Confetti.Name] = FXManager.Confetti;
    }

    /// <summary>
    /// States are registered before the first one is entered. The debug flag governs both the
    /// preloader's registration and the choice to start there. Until globalFSM is set, OnFrame has
    /// nothing to tick.
    /// </summary>
    private void SetupGlobalFSM()
    {
        var isDebugBuild = App.Host.Device.IsDebugBuild;
        globalFSM = Resolve<FSM<GlobalFSMStates>>();
        if (isDebugBuild)
            globalFSM.RegisterState(GlobalFSMStates.EditorPreloaderAppState, Create<EditorPreloaderFSMState>());
        globalFSM.RegisterState(GlobalFSMStates.InitAppState, Create<InitAppFSMState>());
        globalFSM.RegisterState(GlobalFSMStates.SplashScreenState, Create<SplashScreenFSMState>());
        globalFSM.RegisterState(GlobalFSMStates.LobbyState, Create<LobbyFSMState>());
        globalFSM.RegisterState(GlobalFSMStates.BattleState, Create<BattleFSMState>());
        globalFSM.ChangeState(isDebugBuild ? GlobalFSMStates.EditorPreloaderAppState : GlobalFSMStates.InitAppState);
    }

    /// <summary>
    /// AddComponent returns the component, so Owner leads back to the scene object that the
    /// template must yield.
    /// </summary>
    private static Template Holding<T>() where T : Component, new() =>
        new(typeof(T).Name, () => new SceneObject().AddComponent<T>().Owner);

    private static void GetAndInjectTo<T>() where T : class => InjectTo(Resolve<T>());

    /// <summary>
    /// The copy wakes when it gets its parent, which is before it is bound or injected, so OnWake
    /// cannot use injected fields. A missing component is only logged here, but a later Resolve of
    /// that type throws.
    /// </summary>
    private void CreateScenicManager<T>(Template prefab) where T : Component
    {
        var clone = prefab.Build();
        clone.SetParent(Owner);
        if (clone.GetComponent<T>() is { } manager)
            BindInstance(manager);
        else
            Log.Error($"CreateScenicManager prefab:{prefab.Name} not contains component {typeof(T).Name}");
    }

    /// <summary>
    /// Unlike the scenic managers, the component is injected before it is attached. It is not bound
    /// in the container.
    /// </summary>
    private void CreateSingleton<T>() where T : Singleton<T>, new() =>
        AddComponentToGO<T>(SceneObject.Create(typeof(T).Name, Owner));
}
