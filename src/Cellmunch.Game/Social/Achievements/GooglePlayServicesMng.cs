namespace Cellmunch.Game.Social.Achievements;

// UNFINISHED: signing in and reporting achievements
public sealed class GooglePlayServicesMng : BaseManager;
