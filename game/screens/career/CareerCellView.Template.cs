namespace Loftwick.Game.Screens;

public sealed partial class CareerCellView
{
    public const float ContentLeft = 132;
    public const float ContentWidth = Screen.Width - ContentLeft - Theme.Margin;

    /// <summary>The room that every card of a row keeps free below itself, so that a closed one leaves no gap.</summary>
    public const float CardGap = 24;

    private const float TitleHeight = 108;
    private const float LineX = 68;
    private const float LineWidth = 20;
    private const float MarkerSize = 76;

    public static CareerCellView Template()
    {
        var cell = new CareerCellView
        {
            _skillTemplate = CareerSkillViewCell.Template(),
            _scrollBarLineYellowSprite = Ui.Sprite("ui/ladder_line_yellow"),
            _scrollBarLineGreenSprite = Ui.Sprite("ui/ladder_line_green"),
            _scrollBarArrowBlueSprite = Ui.Sprite("ui/ladder_later"),
            _scrollBarArrowNextJobSprite = Ui.Sprite("ui/ladder_next"),
            _scrollBarArrowGreenSprite = Ui.Sprite("ui/ladder_reached"),
        };

        cell._cellContent = Ui.Column(cell._jobCell = CareerJobCellView.Template())
            .Pad(new Padding(0, TitleHeight, 0, 0)).Gap(0).Width(ContentWidth).At(Anchor.TopLeft, ContentLeft);
        cell._cellContent.Get<VerticalLayout>()!.ControlChildHeight = false;
        cell._contentClip = Ui.Stack(cell._cellContent).Cover().Attach(new Mask { Enabled = false });

        // The line runs from this row's marker to the marker of the row below.
        cell._scrollBarLineImg = new Node("Line").Add<Image>().Cover(LineInset(TitleHeight / 2, MarkerSize / 3 - TitleHeight / 2));
        var row = Ui.Stack(
            cell._scrollBarLineImg,
            cell._scrollBarArrowImg = Marker("ui/ladder_later"),
            Ui.Row(cell._JobTitle = Ui.Label(Theme.Heading).Grow()).Size(ContentWidth, TitleHeight).At(Anchor.TopLeft, ContentLeft),
            cell._contentClip).Named("Job");

        // The scroll target is worked out from the row's bottom edge.
        row.Pivot = new Vector2(0.5f, 0);
        cell._layoutElement = row.Attach(new LayoutElement { PreferredHeight = TitleHeight });
        return row.Attach(cell);
    }

    /// <summary>The disc on the ladder's line, level with the title of a row.</summary>
    public static Image Marker(string sprite) => Ui.Icon(sprite, MarkerSize).CenterAt(Anchor.TopLeft, LineX, TitleHeight / 2);

    /// <summary>The inset that makes something as wide as the screen cover only the ladder's line.</summary>
    public static Padding LineInset(float top, float bottom) => new(LineX - LineWidth / 2, top, Screen.Width - LineX - LineWidth / 2, bottom);
}
