using Cellmunch.Game.Social.Gifts;

namespace Cellmunch.Game.Social.AppRequests;

public sealed partial class SocialRequestWindow
{
    public enum SocialRequestGiftType { booster, coin, diamond }

    /// <summary>A friend who can be sent an app request, with what the back end knows of them.</summary>
    /// <param name="Avatar">The address of a picture.</param>
    public sealed record SocialRequestFriendData(string Id, string Name, string Avatar)
    {
        /// <summary>Whether the back end listed the friend.</summary>
        public bool Setted { get; set; }

        /// <summary>The friend's level in the game; 0 when unknown.</summary>
        public int Level { get; set; }

        /// <summary>What inviting the friend earns.</summary>
        public SocialPrize? Prize { get; set; }

        /// <summary>Whether a request has gone to the friend already.</summary>
        public bool Invited { get; set; }
    }
}
