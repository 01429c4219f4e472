/*
 * Holds references that the container fills by reflection, which is why the fields can be
 * readonly. AddComponentToGO both creates and injects the component. This has to happen after
 * CreateManagers, because a single unbound field type makes the injection throw.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Flow.Identity;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Achievements;

namespace Cellmunch.Game.Core;

/// <summary>Shows the wired managers side by side in a debugger: add one to any object and inject it.</summary>
public sealed class DIPropertyInspector : Component
{
    /// <summary>
    /// Null until injection, and not updated if a type is bound again later. A field added here
    /// needs a type that is bound under exactly that name.
    /// </summary>
    [Inject] public readonly ExtendedCoroutineManager ExtendedCoroutineManager = null!;
    [Inject] public readonly DefinitionsManager DefinitionsManager = null!;
    [Inject] public readonly ApplicationManager ApplicationManager = null!;
    [Inject] public readonly LocalizationStorage LocalizationStorage = null!;
    [Inject] public readonly LogsManager LogsManager = null!;
    [Inject] public readonly PlayerProfile PlayerProfile = null!;
    [Inject] public readonly AppConfigManager AppConfigManager = null!;
    [Inject] public readonly ResourceManager ResourceManager = null!;
    /// <summary>
    /// Found under the closed generic type, so a machine over another state enum would need its own
    /// binding.
    /// </summary>
    [Inject] public readonly FSM<GlobalFSMStates> FSM = null!;
    [Inject] public readonly DeviceIdManager DeviceIdManager = null!;
    [Inject] public readonly UIManager UIManager = null!;
    [Inject] public readonly PlayerModelManager PlayerModelManager = null!;
    [Inject] public readonly ServerAPIMng ServerAPIMng = null!;
    [Inject] public readonly SocialManager SocialManager = null!;
    [Inject] public readonly ServerRoomConnectionManager ServerRoomConnectionManager = null!;
    [Inject] public readonly GooglePlayServicesMng GooglePlayServicesMng = null!;
}
