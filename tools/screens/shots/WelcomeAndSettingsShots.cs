/*
 * Photographs the settings and the welcome in an early game, then both again in a late debug game.
 * The first game is disposed of before the second starts.
 */
using Loftwick.Game.Framework;

namespace Loftwick.Tools;

/// <summary>The settings, and the welcome after a short absence and after a long one.</summary>
public sealed class WelcomeAndSettingsShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        using (var early = GameRig.Start(Profiles.PastTutorial))
        {
            studio.Shoot(early, ViewType.SettingWindowView);
            early.StayAway(TimeSpan.FromMinutes(25));
            studio.Shoot(early, nameof(ViewType.WelcomeBack), afterSeconds: 2);
        }

        using var late = GameRig.Start(Profiles.LateGame with { IsDebug = true });
        late.Click("Settings");
        late.Click("Toggle");
        studio.Shoot(late, $"{ViewType.SettingWindowView}-debug");
        late.Click("Close");
        late.Run(0.5);
        late.StayAway(TimeSpan.FromHours(27.5));
        late.Run(2);
        // Doubling the reward is paid for with an ad, so the ad is watched before the shot.
        late.Click("Double");
        late.WatchAd();
        studio.Shoot(late, $"{ViewType.WelcomeBack}-late");
    }
}
