/*
 * One small game is played through a string of states, and after each change the badges are read
 * back through the alert service. The local functions look the alert up anew on every read, so no
 * badge is carried over from an earlier state. The steps build on the money, job, boosters and
 * goals left by those before them, so moving or dropping one changes what the later ones see.
 */
using Loftwick.Game.Model;
using static Loftwick.Game.Model.AlertStateType;

namespace Loftwick.Tests.Model;

/// <summary>When each badge is raised.</summary>
public sealed class AlertTests
{
    [Fact]
    public void Badges_follow_what_the_player_can_do_now()
    {
        using var game = SmallGame.Start();
        Assert.Equal([New, None], Badges(AlertType.CareerAlert, AlertType.BoosterShopAlert));

        game.Jobs.OpenJob("1");
        Assert.Equal([None, New, None], Badges(AlertType.CareerAlert, AlertType.BoosterShopAlert, AlertType.PremShopAlert));
        Assert.Equal(None, Alert(AlertType.BoosterShopAlert).GetAlertState(BoosterType.Happiness));

        game.AddBooster("salad");
        game.Money.Set(100);
        game.Premium.Set(51);
        Assert.Equal([Update, None, New], Badges(AlertType.CareerAlert, AlertType.BoosterShopAlert, AlertType.PremShopAlert));

        game.Buy("rags");
        Assert.Equal([None], Badges(AlertType.RespectShopAlert));
        game.Money.Set(50);
        Assert.Equal(
            [Update, None, New, None],
            Badges(AlertType.RespectShopAlert, AlertType.AttireTabAlert, AlertType.RideTabAlert, AlertType.HouseTabAlert));

        // Cast throws on any other class, so the board has to hold nothing but timers here.
        var timers = game.Board.Quests.Cast<TimerQuest>().ToList();
        Assert.Equal([New], Badges(AlertType.QuestAlert));
        timers.ForEach(timer => timer.Start());
        Assert.Equal([Warning], Badges(AlertType.QuestAlert));
        timers.ForEach(timer => timer.SpeedUp());
        Assert.Equal([None], Badges(AlertType.QuestAlert));
        // The speed-up took half of the hour off, so 1800 seconds complete the timers, and they
        // also outlast the salad.
        game.Clock.SkipTime(1800);
        Assert.Equal([New, New], Badges(AlertType.QuestAlert, AlertType.BoosterShopAlert));

        IAlertState Alert(AlertType type) => game.Rig.Get<IAlertService>().GetAlertByType(type)!;
        IEnumerable<AlertStateType> Badges(params AlertType[] types) => types.Select(type => Alert(type).GetAlertState());
    }
}
