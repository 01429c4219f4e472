using Cellmunch.Game.Backend;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Flow.Identity;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.World;

namespace Cellmunch.Game.Core;

/// <summary>What the app is made of. Constructing a manager does no work: the start-up tasks initialise them.</summary>
public sealed partial class ApplicationManager
{
    // UNFINISHED: the remaining managers, the scene singletons and the global states.
    private void CreateManagers()
    {
        CreateScenicManager<NativeManager>();
        CreateScenicManager<FPSCounter>();
        BindInstance(this);
        BindInstance(logsToFileManager);
        BindInstance(new ExtendedCoroutineManager());
        BindInstance(new PlayerProfile());
        BindInstance(new AppConfigManager());
        BindInstance(new ResourceManager());
        BindInstance(new FSM<GlobalFSMStates>());
        BindInstance(new DeviceIdManager());
        BindInstance(new DefinitionsManager());
        BindInstance(new PlayerModelManager());
        BindInstance(new ServerAPIMng());
        BindInstance(new SocialManager());
        BindInstance(new ServerRoomConnectionManager());
        BindInstance(new SoundManager());
    }

    private void CreateScenicManager<T>() where T : Component, new() =>
        BindInstance(SceneObject.Create(typeof(T).Name, Owner).AddComponent<T>());

    private static void InjectToManagers()
    {
        Container.InjectBound();
        WorldScene.Create();
    }

    private void SetupGlobalFSM() => globalFSM = Resolve<FSM<GlobalFSMStates>>();
}
