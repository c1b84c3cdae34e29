namespace Loftwick.Game.Screens;

/// <summary>What the things that float over the main menu's backdrop have in common.</summary>
internal static class MainMenuParts
{
    public const float TileWidth = 160;

    private static readonly Padding TilePadding = new(8, 12, 8, 14);

    /// <summary>Tells what unlocks the level and stat views.</summary>
    public static string LockedHint()
    {
        var job = "<sprite name=\"bag\"> " + LocalizationUtils.GetLocalizedString("job.it.techsupport.name");
        return LocalizationUtils.GetLocalizedString("ui.booster.job.requirement").F(job);
    }

    /// <summary>A small card to press, with a picture over its captions. Its rim sets it off from white walls.</summary>
    public static Button Tile(Swatch rim, Image picture, params ReadOnlySpan<EngineObject?> captions) =>
        Ui.Card(Ui.Outline(rim.Face).Cover(), picture.Size(92)).With(captions)
            .Pad(TilePadding).Gap(0).Across(Align.Center).Width(TileWidth).Pressable();

    public static Label Caption() => Ui.Label(Theme.Small).Centered().Wrapped();

    /// <summary>
    /// Holds a tile's caption in a box of so many lines, which keeps its size whatever the text and while the caption is hidden,
    /// so that a caption that changes never moves the tiles below. The text wraps only inside the box.
    /// </summary>
    public static Node CaptionBox(Label caption, int lines = 1) =>
        Ui.Stack(caption.Wrapped(lines > 1).Cover()).Named("CaptionBox")
            .Size(TileWidth - TilePadding.Left - TilePadding.Right, MathF.Ceiling(lines * Theme.Small.Size * TextLayout.LineHeight));

    /// <summary>Tiles one below the other, which close up when one of them goes.</summary>
    public static Node Rail(params ReadOnlySpan<EngineObject?> tiles) => Ui.Column(tiles).Named("Rail").Width(TileWidth);
}
