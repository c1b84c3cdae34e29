using System.Net.NetworkInformation;
using Loftwick.Game.Framework;

namespace Loftwick.Tests.Framework;

/// <summary>What a ping's reply says about the connection.</summary>
public sealed class ReachabilityTests
{
    [Theory]
    [InlineData(IPStatus.Success, false, true)]
    [InlineData(IPStatus.TimedOut, true, true)]
    [InlineData(IPStatus.TimedOut, false, false)]
    [InlineData(IPStatus.DestinationHostUnreachable, true, false)]
    public void A_ping_that_times_out_keeps_the_last_answer(IPStatus reply, bool previous, bool reachable) =>
        Assert.Equal(reachable, InternetReachabilityUtils.Answer(reply, previous));
}
