using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>
/// The builders that every template is made from. Each returns the component that a view drives, or a plain node;
/// either can be placed, and be a child of another builder.
/// </summary>
public static partial class Ui
{
    private const float FullyRound = float.MaxValue;

    private static readonly Material BoxMaterial = new(UiShaders.Box);
    private static readonly Material UnlinkedMaterial = new(UiShaders.BoxUnlinked);
    private static readonly Material CardMaterial = new(UiShaders.WithShadow);
    private static readonly Material LitMaterial = new(UiShaders.LitButton);
    private static readonly Material OutlineMaterial = new(UiShaders.Outline);
    private static readonly Material GlowMaterial = new(UiShaders.Glow);
    private static readonly Material OverlayMaterial = new(UiShaders.BlurOverlay);

    static Ui() => CardMaterial.SetColor(RoundedStyles.SecondColor, Theme.Shadow);

    /// <summary>Children that place themselves, the last on top.</summary>
    public static Node Stack(params ReadOnlySpan<EngineObject?> children) => new Node("Stack").With(children);

    /// <summary>Children from left to right, centred in height.</summary>
    public static Node Row(params ReadOnlySpan<EngineObject?> children) => new Node("Row").AsRow().With(children);

    /// <summary>Children from top to bottom, each as wide as the column unless it has a width of its own.</summary>
    public static Node Column(params ReadOnlySpan<EngineObject?> children) => new Node("Column").AsColumn().With(children);

    /// <summary>Lays out the children of a panel as a <see cref="Row"/> does.</summary>
    public static T AsRow<T>(this T element) where T : EngineObject
    {
        element.Attach(new HorizontalLayout { Spacing = Theme.Gap, CrossAlign = Align.Center });
        return element;
    }

    /// <summary>Lays out the children of a panel as a <see cref="Column"/> does.</summary>
    public static T AsColumn<T>(this T element) where T : EngineObject
    {
        element.Attach(new VerticalLayout { Spacing = Theme.Gap });
        return element;
    }

    public static GridLayout Grid(float cellWidth, float cellHeight, int columns, float gap = Theme.Gap) =>
        new Node("Grid").Add(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Columns = columns, Spacing = new Vector2(gap) });

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Node Space() => new Node("Space").Grow().GrowHeight();

    public static Node Space(float size) => new Node("Space").Size(size);

    public static RoundedGraphic Divider() => Panel(Theme.Track, FullyRound).Height(4);

    /// <summary>A column on a white card with a shadow.</summary>
    public static RoundedGraphic Card(params ReadOnlySpan<EngineObject?> children) =>
        Rounded("Card", CardMaterial, Theme.Card, Theme.CardRadius).AsColumn().Pad(Theme.CardPadding).With(children);

    /// <summary>A flat rounded box without a layout.</summary>
    public static RoundedGraphic Panel(Color color, float radius = Theme.CardRadius) => Rounded("Panel", BoxMaterial, color, radius);

    public static RoundedGraphic Panel(Color color, CornerRadii radii) => Rounded("Panel", UnlinkedMaterial, color, radii);

    /// <summary>A centred row on a box with round ends.</summary>
    public static RoundedGraphic Pill(Color color, params ReadOnlySpan<EngineObject?> children) =>
        Panel(color, FullyRound).Named("Pill").AsRow().Pad(24, 8).Gap(10).Along(Align.Center).With(children);

    /// <summary>A circle with its children in the middle.</summary>
    public static RoundedGraphic Disc(Color color, float size, params ReadOnlySpan<EngineObject?> children) =>
        Panel(color, FullyRound).Named("Disc").Size(size).AsRow().Along(Align.Center).With(children);

    /// <summary>A line along the inside of a rounded box.</summary>
    public static RoundedGraphic Outline(Color color, float radius = Theme.CardRadius) => Rounded("Outline", OutlineMaterial, color, radius);

    /// <summary>A soft, breathing halo to put behind something that wants attention.</summary>
    public static RoundedGraphic Glow(Color color, float radius = Theme.CardRadius) => Rounded("Glow", GlowMaterial, color, radius);

    /// <summary>Covers its parent with a colour and catches the pointer.</summary>
    public static Image Blocker(Color color) => new Node("Blocker").Add(new Image { Color = color, RaycastTarget = true }).Cover();

    /// <summary>A label for the view to fill. It shrinks to fit, down to the smallest size allowed.</summary>
    public static Label Label(TextLook look, string text = "") => new Node("Label").Add(new Label
    {
        Text = text,
        FontSize = look.Size,
        MinFontSize = Theme.SmallestText,
        Weight = look.Weight,
        Color = look.Color,
        Wrap = look.Wrap,
        Alignment = TextAlignment.Left,
    });

    /// <summary>A label that shows the text of a key.</summary>
    public static Label Text(string key, TextLook look)
    {
        var label = Label(look).Named(key);
        label.Node.Add(new LocalizeRichText { Key = key });
        return label;
    }

    /// <summary>The sprite at an address ("ui/lock"), in an atlas ("RewardsAtlas/gem_icon") or among the inline sprites ("coin").</summary>
    public static Sprite Sprite(string name)
    {
        var inAtlas = name.Split('/') is [var atlas, var sprite] ? AssetCatalog.Find<SpriteAtlas>(atlas)?.GetSprite(sprite) : null;
        return inAtlas ?? InlineSprites.Find(name) ?? AssetCatalog.Get<Sprite>(name);
    }

    public static Image Icon(string name, float size = 64) => Picture(name).Size(size);

    /// <summary>A sprite that keeps its aspect in whatever box it is given. Without a name it is blank until the view sets a sprite.</summary>
    public static Image Picture(string? name = null) =>
        new Node(name ?? "Picture").Add(new Image { Sprite = name is null ? null : Sprite(name), PreserveAspect = true, HideWithoutSprite = true });

    /// <summary>A clipped column that scrolls. Cells go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView Scroll(params ReadOnlySpan<EngineObject?> children) =>
        ScrollOf(Column(children).Pad(Theme.Margin).Gap(Theme.CardPadding));

    /// <summary>Scrolls any content, which hangs from the top or stands on the bottom and is as high as its layout asks.</summary>
    public static ScrollView ScrollOf(EngineObject content, bool fromBottom = false)
    {
        var node = content.Whole();
        var placed = fromBottom ? node.DockBottom() : node.DockTop();
        return new Node("Scroll").Clipped().With(placed).Add(new ScrollView { Content = node });
    }

    private static RoundedGraphic Rounded(string name, Material material, Color color, CornerRadii radii)
    {
        var node = new Node(name);
        var graphic = node.Add(new RoundedGraphic { Material = material, Color = color, feedPositionData = false });
        if (radii != FullyRound)
            node.Add(new FixedCorners { Radii = radii });

        return graphic;
    }
}
