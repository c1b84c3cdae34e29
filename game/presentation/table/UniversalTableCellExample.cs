/*
 * Builds a card with one heading label, whose text Fill replaces whenever the cell takes a row.
 */
namespace Loftwick.Game.Presentation;

/// <summary>A row of <see cref="UniversalTableDemo"/>.</summary>
public sealed class UniversalTableCellExample : UniversalTableCellView<UniversalTableDemo.Data>
{
    private Label _text = null!;

    public static UniversalTableCellExample Template()
    {
        var cell = new UniversalTableCellExample();
        // Attach puts the cell on the stack's outermost node and returns that same cell.
        return Ui.Stack(Ui.Card(cell._text = Ui.Label(Theme.Heading)).DockTop(0, Theme.Margin)).Height(140).Attach(cell);
    }

    public override void Fill(UniversalTableDemo.Data data)
    {
        base.Fill(data);
        _text.Text = data.Text;
    }
}
