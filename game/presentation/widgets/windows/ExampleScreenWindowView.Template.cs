/*
 * Builds the example window from a clipped table, with the demo attached to it, and a title bar
 * whose back button serves as the inherited _closeButton.
 */
namespace Loftwick.Game.Presentation;

public sealed partial class ExampleScreenWindowView
{
    public static Node Template()
    {
        var view = new ExampleScreenWindowView();
        var list = Ui.Stack().Named("Table").Between(Theme.Margin, Theme.BottomBarHeight).Clipped(0);
        view._universalTable = list.Add<UniversalTable>();
        UniversalTableDemo.Attach(view._universalTable);
        return Ui.Window(view, list, Ui.TitleBar(view._closeButton = Ui.BackButton(), "ui.example.title"));
    }
}
