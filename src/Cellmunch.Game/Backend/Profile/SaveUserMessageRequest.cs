/*
 * Sends the text under the key lead, the name it also has in UserInfoProfileResponce; success
 * updates no model here.
 */
namespace Cellmunch.Game.Backend.Profile;

/// <summary>Saves the player's status text.</summary>
public sealed class SaveUserMessageRequest()
    : ServerRequest<BaseServerResponce>("SaveUserMessageResponce: ", SuccessTest.UnlessRefused)
{
    public void SaveUserMessage(string message, Action<ServerRequestArgs>? callback) =>
        SendRequest("users/profile/save", GetBaseForm().Add("lead", message), callback);
}
