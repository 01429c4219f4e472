using Cellmunch.Game.Battle.Protocol;

namespace Cellmunch.Game.Lobby.Tutorial;

/// <summary>The start of the battle that follows the tutorial. The slides are the same for every start.</summary>
public sealed record TutorialWindowOpenArgs(ServerRoomProtocolParcer.StartGameParams startGameParams) : BaseWindowOpenArgs;
