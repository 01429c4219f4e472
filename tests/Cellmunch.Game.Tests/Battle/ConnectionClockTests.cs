using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Tests.Core;

namespace Cellmunch.Game.Tests.Battle;

public sealed class ConnectionClockTests : CoreTest
{
    [Fact]
    public void Every_frame_counts_once_whether_or_not_it_is_read_and_a_long_one_counts_a_second()
    {
        var clock = new ConnectionClock();

        // Nothing reads the clock in these frames; the second is a stay in the background.
        Host.StepAlone(0.5);
        Host.StepAlone(40);
        Host.StepAlone(0.25);

        Assert.Equal([(1.75, 0.25), (1.75, 0.25)], [(clock.Now, clock.Delta), (clock.Now, clock.Delta)]);
        Host.StepAlone(0.25);
        Assert.Equal(2, clock.Now);
    }
}
