namespace Cellmunch.Game.Social.AppRequests;

public sealed partial class SocialRequestWindow
{
    /// <summary>Whether friends are invited to the game or, playing already, sent a request. The names go to VK.</summary>
    public enum RequestType { invite, request }
}
