using Cellmunch.Engine.Net;

namespace Cellmunch.Game.Core.Routines;

/// <summary>Done when a download has ended, well or not.</summary>
public sealed class WaitForWWWCM(WebDownload www) : IYieldInstruction
{
    public bool IsDone => www.IsDone;
}
