/*
 * Starts the whole game on a rig and follows its clock through a first launch, an absence and a
 * restart.
 */
using Loftwick.Game.Framework;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

public sealed class BootTests
{
    [Fact]
    public void A_first_launch_asks_the_time_once_and_opens_character_selection()
    {
        using var game = GameRig.Start();

        Assert.Equal(1, game.StandIns.TimeServer.TimeRequests);
        Assert.True(game.IsOpen(ViewType.SelectCharacterWindowView));
        game.StayAway(TimeSpan.FromSeconds(30));
        Assert.Equal(30, game.Get<ILifeCycleService>().OfflineSpan.TotalSeconds);
        game.Restart(TimeSpan.FromSeconds(60));
        // Just the latest absence counts: 60, not 90.
        Assert.Equal(60, game.Get<ILifeCycleService>().OfflineSpan.TotalSeconds);
    }
}
