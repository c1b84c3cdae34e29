namespace Loftwick.Game.Screens;

/// <summary>What the two windows that open a new game have in common.</summary>
internal static class SelectionParts
{
    private const float SheetRadius = 56;

    /// <summary>The park in which every career begins.</summary>
    public static Image Backdrop() => Ui.Picture("respectbooster.it.parkbench_bgdrop").Cover();

    public static Node Header(Label first, Label second) =>
        Ui.Column(first.Centered().Outlined(), second.Centered().Outlined()).Gap(0).DockTop(110, Theme.Margin);

    /// <summary>A column on a sheet that rises from the bottom of the screen.</summary>
    public static RoundedGraphic Sheet(params ReadOnlySpan<EngineObject?> children) =>
        Ui.Panel(Theme.Window, new CornerRadii(0, SheetRadius, SheetRadius, 0)).Named("Sheet")
            .AsColumn().Pad(new Padding(60, 48, 60, 60)).With(children).DockBottom();
}
