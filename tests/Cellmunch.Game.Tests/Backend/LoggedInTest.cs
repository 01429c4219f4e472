/*
 * Fills the game's models with a fixed player without sending a login: the constructor sets the
 * level table and then applies State, whose user 77, key, coins and rooms the derived tests rely
 * on.
 */
using Cellmunch.Game.Core.Utilities;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Tests.Backend;

/// <summary>A game whose player has logged in, for tests that write the back end's answers themselves.</summary>
public abstract class LoggedInTest : WiredGameTest
{
    protected const string StateMembers = """
        "serverKey":"s3cret","userServerId":77,"avatarPacks":[],"hats":["1"],"ties":[],"chests":[],"socialInfo":{},
        "currencies":{"coins":100,"diamonds":9},"inventorySlots":[],"socketRooms":[{"id":"5","type":2}],"clanId":6,"clan":{"id":6}
        """;

    /// <summary>
    /// Complete JSON, so it can be embedded as a playerModel answer.
    /// </summary>
    protected const string State = "{" + StateMembers + "}";

    protected LoggedInTest()
    {
        Definitions.expirienceByLevelDefinition.SetDefs([new() { levels = [1, 100], experience = 100 }]);
        Models.Update(JsonParsingNS.GetObjectFromJson<PlayerStateData>(State), DecimalText.Of(Now));
    }
}
