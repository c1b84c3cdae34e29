using Loftwick.Game.Services;
using Loftwick.Tools;

namespace Loftwick.Tests.Tools;

/// <summary>What the rig lets pass of the errors that a game logs.</summary>
public sealed class RigErrorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_debug_launch_passes_its_first_ad_load_but_not_a_social_network_that_never_starts(bool neverStarts)
    {
        // There is no using here, because Dispose itself is under test and throws in one case.
        var game = GameRig.Start(new RigOptions { IsDebug = true, BeforeStart = rig => rig.StandIns.Social.FailsToStart = neverStarts });
        game.Get<IAnalyticService>().LogJobAccepted("late");

        if (neverStarts)
            Assert.Contains("The social SDK is not initialized", Assert.Throws<InvalidOperationException>(game.Dispose).Message);
        else
            game.Dispose();
    }
}
