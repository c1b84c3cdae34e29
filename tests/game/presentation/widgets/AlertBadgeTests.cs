using Loftwick.Game.Model;
using Loftwick.Tests.Model;

namespace Loftwick.Tests.Presentation;

/// <summary>The badge on a button.</summary>
public sealed class AlertBadgeTests
{
    [Fact]
    public void A_badge_follows_its_alert_even_before_it_has_been_on_screen()
    {
        using var game = SmallGame.Start();
        var badge = AlertView.Attach(new Node()).Instantiate(null);

        foreach (var (money, picture) in new[] { (5, "badge_new"), (39, "badge_warning"), (40, null) })
        {
            game.Money.Set(money);
            badge.Check(AlertType.MoneyExampleAlert);
            Assert.Equal((picture != null, picture), (badge.Content!.ActiveSelf, badge.IconImage.Sprite?.Name));
        }

        game.Money.Set(10);
        badge.CheckAny((AlertType)99, AlertType.MoneyExampleAlert, AlertType.OfferTabAlert);
        Assert.Equal("badge_update", badge.IconImage.Sprite?.Name);
        game.Rig.ExpectError("Couldn't find 99 in Alert Service");
    }
}
