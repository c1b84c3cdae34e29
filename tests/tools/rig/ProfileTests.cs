/*
 * Starts a game from the ready-made late-game save and reads its view, money, level, job and
 * quests back through the services, so a save that loads only in part fails on the value it lost.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Tools;

namespace Loftwick.Tests.Tools;

/// <summary>The rig's ready-made saves.</summary>
public sealed class ProfileTests
{
    [Fact]
    public void A_ready_made_profile_loads_as_written_and_opens_the_main_menu()
    {
        using var game = GameRig.Start(Profiles.LateGame);

        Assert.True(game.IsOpen(ViewType.MainMenuWindowView));
        Assert.Equal(340, game.Get<IMoneyService>().PremiumMoney.Current.Value);
        Assert.Equal(21, game.Get<IPlayerService>().Level.Value);
        Assert.Equal("18", game.Get<IJobsService>().CurrentJob.Value?.ID);
        Assert.NotEmpty(game.Get<IQuestService>().Quests);
    }
}
