namespace Loftwick.Game.Screens;

/// <summary>Lays store offers out side by side: a big one alone, small ones two to a column.</summary>
public sealed class DiscountGridView : Component
{
    private const float SmallHeight = 670;

    private Node _smallCell = null!;
    private Node _bigCell = null!;
    private Node _smallTemplate = null!;
    private Node _grid = null!;
    private Node? _currentSmallCell;
    private int _pairCount;

    /// <summary>A row that scrolls sideways.</summary>
    public static DiscountGridView Template()
    {
        const float Height = 2 * SmallHeight + Theme.CardPadding + 2 * Theme.Margin;
        var row = Ui.Row().Gap(24).Pad(Theme.Margin).Height(Height).At(Anchor.Left);
        var scroll = Ui.Stack(row).Named("Scroll").Height(Height).Clipped()
            .Attach(new ScrollView { Content = row, Horizontal = true, Vertical = false });
        return scroll.Attach(new DiscountGridView
        {
            _smallCell = Ui.Column().Gap(Theme.CardPadding).Width(SmallOfferIAPCellView.Width).GrowHeight(),
            _bigCell = BigOfferIAPCellView.Template().Node,
            _smallTemplate = SmallOfferIAPCellView.Template(SmallHeight).Node,
            _grid = row,
        });
    }

    /// <summary>Adds a cell for each offer. A big one does not end a column: the next small one still joins it.</summary>
    public void Bind(IEnumerable<IAPOfferPrototype> offers, Action<IAPOfferPrototype, Node> fill)
    {
        foreach (var offer in offers)
            fill(offer, offer.CellType == OfferCellType.big ? _bigCell.Instantiate(_grid) : AddSmall());

        _pairCount = 0;
    }

    public void Hide()
    {
        // Switched off as well, or they would share this frame's layout with the cells that replace them.
        foreach (var child in _grid.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    private Node AddSmall()
    {
        if (_pairCount == 0)
            _currentSmallCell = _smallCell.Instantiate(_grid);

        _pairCount = 1 - _pairCount;
        return _smallTemplate.Instantiate(_currentSmallCell);
    }
}
