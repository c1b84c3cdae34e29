/*
 * Builds the level-up pop-up as one stage of overlapping pieces, most of them placed by their
 * distance from the top. Template creates the view and its character first and assigns the other
 * fields while the stage is put together. The view fills these pieces and animates them in Setup.
 */
namespace Loftwick.Game.Screens;

public sealed partial class LevelUpWindowView
{
    /// <summary>
    /// Shared by the rays, the halo and the confetti, so that they keep one centre.
    /// </summary>
    private const float GlowY = 640;
    private const float PodiumY = 960;
    /// <summary>
    /// The bar and the medal are both placed from this, at 1104 + 24 = 1128 and 1104 + 16 = 1120,
    /// so they move together.
    /// </summary>
    private const float BadgeY = 1104;

    public static Node Template()
    {
        var view = new LevelUpWindowView { _characterControllerView = CharacterControllerView.Build() };
        // Turns a distance from the top into an offset from the middle: on a screen 2400 high the
        // character stands 1200 - 960 = 240 above it.
        view._characterControllerView.Node.AnchoredPosition = new Vector2(0, Screen.Height / 2 - PodiumY);

        // The lines appear from the top down, because Setup gives them rising delays in this same
        // order.
        var gains = Ui.Card(
            view._HeartsCell = LevelUpCellView.Template("health", Theme.Health, "player_level.max_health"),
            view._happinessCell = LevelUpCellView.Template("happiness", Theme.Money, "player_level.max_happiness"),
            view._happinessRateCell = LevelUpCellView.Template("time", Theme.Knowledge, "player_level.happiness_rate"),
            view._PremCell = LevelUpCellView.Template("gem", Theme.Premium, "player_level.gems")).Pad(20).Gap(8);

        var stage = Ui.Stack(
            new Node("Rays").Add(new Sunburst { Color = Theme.Premium.Face.WithAlpha(0.28f) }).Size(2900).CenterAt(Anchor.Top, down: GlowY),
            Ui.Icon("ui/halo", 920).CenterAt(Anchor.Top, down: GlowY),
            Ui.Effect("skeletons/celebration", "confetti").Size(1080).CenterAt(Anchor.Top, down: GlowY),
            Ui.Picture("ui/podium").Size(640, 200).At(Anchor.Top, y: PodiumY - 56),
            view._characterControllerView,
            Ui.Stack(
                Ui.Picture("ui/ribbon").Cover(),
                Ui.Text("player_level.up", Theme.Display).Outlined().Centered().Cover(new Padding(140, 8, 140, 60)))
                .Size(900, 220).At(Anchor.Top, y: 36),
            view._descriptionContent = gains.Size(864, 432).CenterAt(Anchor.Top, down: 1484).Group(),
            Ui.Pill(Theme.White, view._progressBarMaterialController = Ui.AnimatedBar(Theme.Respect, 48).Grow())
                .Pad(10).Size(864, 68).CenterAt(Anchor.Top, down: BadgeY + 24),
            Ui.Stack(
                Ui.Picture("ui/level_medal").Cover(),
                view._levelText = Ui.Label(Theme.Display).Named("Level").Outlined().Centered().Size(180, 140).CenterAt(Anchor.Center, down: -6))
                .Size(280).CenterAt(Anchor.Top, down: BadgeY + 16),
            view._closeButton = Ui.Button(Theme.Confirm, "player_level.up.continue").Named("Close").Size(520, 128).At(Anchor.Bottom, y: 52));

        var window = Ui.PopUpOf(view, stage.Cover());
        // The backdrop comes with the pop-up, so it can be shaded only after PopUpOf. The search
        // includes inactive nodes, and a pop-up without a backdrop would throw here.
        window.GetInChildren<PopUpBackdrop>(includeInactive: true)!.Shade = Theme.Violet.Edge.WithAlpha(0.88f);
        return window;
    }
}
