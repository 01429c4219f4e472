namespace Cellmunch.Game.Device.Ads;

// UNFINISHED: the video ads
public sealed class AdsManager : BaseManager;
