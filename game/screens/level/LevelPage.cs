namespace Loftwick.Game.Screens;

/// <summary>The pieces that both pages of the player level window are made of.</summary>
internal static class LevelPage
{
    public const float PortraitWidth = 440;
    public const float TopHeight = 740;

    /// <summary>A card to the right of the character's portrait, and whatever fills the rest of the page below both.</summary>
    public static Node Of(RoundedGraphic summary, params ReadOnlySpan<EngineObject?> below) => Ui.Stack(
        summary.Along(Align.Stretch).Size(Screen.Width - Theme.Margin * 2 - PortraitWidth - Theme.CardPadding, TopHeight).At(Anchor.TopRight),
        Ui.Stack(below).Between(TopHeight + Theme.Margin, 0));

    public static RoundedGraphic Title(out Label title) =>
        Ui.Panel(Theme.Bars, 28).AsRow().Along(Align.Center).Height(128)
            .With(Ui.Icon("level", 84), title = Ui.Label(Theme.Title).Tint(Theme.White));

    /// <summary>An icon on its plate, with a caption over the value beside it.</summary>
    public static Node Stat(string icon, Swatch swatch, string captionKey, params ReadOnlySpan<EngineObject?> lines) => Ui.Row(
        Plate(icon, swatch),
        Ui.Column(Ui.Text(captionKey, Theme.Caption)).With(lines).Gap(0).Grow()).Gap(24);

    /// <summary>A line across a wide card, with its value at the right.</summary>
    public static Node Line(string icon, Swatch swatch, string captionKey, params ReadOnlySpan<EngineObject?> values) =>
        Ui.Row(Plate(icon, swatch), Ui.Text(captionKey, Theme.Body).Grow()).With(values).Gap(24);

    public static string CurrentLevel(int level) => LocalizationUtils.GetLocalizedString("player_level.current_level").F(level);

    private static RoundedGraphic Plate(string icon, Swatch swatch) => Ui.Disc(swatch.Pale, 112, Ui.Icon(icon, 76));
}
