namespace Loftwick.Game.Screens;

/// <summary>What the things that float over the main menu's backdrop have in common.</summary>
internal static class MainMenuParts
{
    public const float TileSize = 128;

    private const float PlateOverlap = 16;
    private const float RimWidth = 3;

    /// <summary>Tells what unlocks the level and stat views.</summary>
    public static string LockedHint()
    {
        var job = "<sprite name=\"bag\"> " + LocalizationUtils.GetLocalizedString("job.it.techsupport.name");
        return LocalizationUtils.GetLocalizedString("ui.booster.job.requirement").F(job);
    }

    /// <summary>A dark plate that grows with its lines, and keeps them readable over any backdrop.</summary>
    public static RoundedGraphic Plate(params ReadOnlySpan<EngineObject?> lines) =>
        Ui.Panel(Theme.Well, 26).Named("Plate").AsColumn().Pad(16, 5).Gap(0).With(lines);

    public static Label PlateLabel() => Ui.Label(Theme.Small).Tint(Theme.White).Centered();

    /// <summary>A square button for pictures that place themselves. Its rim sets it off from white walls.</summary>
    public static Button Tile(Swatch swatch, params ReadOnlySpan<EngineObject?> pictures)
    {
        var rim = Ui.Panel(Theme.SoftInk).Cover(-RimWidth);
        var tile = Ui.Button(swatch, pictures).Size(TileSize).With(rim);
        rim.Node.SiblingIndex = 0;
        return tile;
    }

    /// <summary>Hangs a plate from the lower edge of a tile. A wide one spreads away from the anchor.</summary>
    public static Button Captioned(this Button tile, Anchor anchor, params ReadOnlySpan<EngineObject?> lines) =>
        tile.With(Plate(lines).Pad(12, 4).MinWidth(TileSize + 2 * RimWidth)
            .At(anchor, x: anchor == Anchor.Top ? 0 : -RimWidth, y: TileSize - PlateOverlap));

    public static Image OnTile(this Image picture, float size = 96) => picture.Size(size).CenterAt(Anchor.Center, down: -3);
}
