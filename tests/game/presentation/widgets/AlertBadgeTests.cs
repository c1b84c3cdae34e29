/*
 * Runs a small game, sets its money and reads the picture, active state and scale of an alert
 * badge. The first test calls the checks directly, while the second lets game time pass to follow
 * the pulse.
 */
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
        // This node is added to no scene, so the checks must work on a badge that has never been
        // shown.
        var badge = AlertView.Attach(new Node()).Instantiate(null);

        // 39 and 40 lie on either side of the point where the badge disappears; null means
        // inactive content without a sprite.
        foreach (var (money, picture) in new[] { (5, "badge_new"), (39, "badge_warning"), (40, null) })
        {
            game.Money.Set(money);
            badge.Check(AlertType.MoneyExampleAlert);
            Assert.Equal((picture != null, picture), (badge.Content!.ActiveSelf, badge.IconImage.Sprite?.Name));
        }

        game.Money.Set(10);
        // The unknown alert 99 is logged as an error, yet the alerts after it still decide the
        // picture.
        badge.CheckAny((AlertType)99, AlertType.MoneyExampleAlert, AlertType.OfferTabAlert);
        Assert.Equal("badge_update", badge.IconImage.Sprite?.Name);
        game.Rig.ExpectError("Couldn't find 99 in Alert Service");
    }

    [Fact]
    public void A_badge_pulses_while_shown_and_each_showing_pulses_from_its_own_size()
    {
        using var game = SmallGame.Start();
        var content = AlertView.Attach(Scenes.Persistent.Add(new Node("Button"))).Content!;

        content.SetActive(true);
        game.Rig.Run(0.5);
        Assert.Equal(1.1f, content.LocalScale.X, 0.01f);
        game.Rig.Run(0.25);
        var stoppedAt = content.LocalScale.X;
        content.SetActive(false);
        game.Rig.Run(0.25);
        Assert.Equal((stoppedAt, true), (content.LocalScale.X, stoppedAt is > 1.01f and < 1.09f));

        // The scale froze between 1.01 and 1.09. The new peak must again be 1.1, not 1.1 times the
        // frozen size.
        content.SetActive(true);
        game.Rig.Run(0.5);
        Assert.Equal(1.1f, content.LocalScale.X, 0.01f);
        game.Rig.Run(0.5);
        Assert.Equal(1f, content.LocalScale.X, 0.01f);
    }
}
