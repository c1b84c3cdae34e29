namespace Loftwick.Game.Screens;

public sealed partial class BackgroundView
{
    /// <param name="decorations">Drawn in front of the house, and behind the ride and the character.</param>
    public static BackgroundView Template(EngineObject decorations)
    {
        var view = new BackgroundView { _characterController = CharacterControllerView.Build() };
        view._characterController.Node.AnchorMin = view._characterController.Node.AnchorMax = Vector2.UnitY;
        view._characterController.Node.AnchoredPosition = new Vector2(345, -1480);
        var stage = Ui.Stack(
            view.HouseIcon = Ui.Picture().Named("House").Cover(),
            view._simpleBackgroundContent = Cloud(Theme.White.WithAlpha(0.4f), width: 170, y: 380),
            view._emptyBackgroundContent = Cloud(Theme.Disabled, width: 220, y: 590),
            decorations,
            view._carContent = Ui.Stack(view.AutoIcon = Ui.Picture().Named("Ride").Cover()).Size(518, 407).At(Anchor.TopLeft, 546, 1130),
            view._characterController).Named("Stage").Cover();

        // The house fills the screen, so the window's own background would be drawn for nothing.
        stage.Attach(new Occluder { Cover = view.HouseIcon });
        return stage.Attach(view);
    }

    // The weather clears once the player has a roof.
    private static Node Cloud(Color color, float width, float y)
    {
        var cloud = Ui.Picture("ui/cloud").Tint(color).Size(width, width / 2).CenterAt(Anchor.TopLeft, 560, y).Node;
        return LoadingCloudView.Attach(cloud, pixelsPerSecond: 8).Node;
    }
}
