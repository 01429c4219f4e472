/*
 * Holds a routine until an engine asset request reports it is done.
 */
using Cellmunch.Engine.Assets;

namespace Cellmunch.Game.Core.Routines;

public sealed class WaitForEmbededResourceRequestCM(ResourceRequest resRequest) : IYieldInstruction
{
    public bool IsDone => resRequest.IsDone;
}
