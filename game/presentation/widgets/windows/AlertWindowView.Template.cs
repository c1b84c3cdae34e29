/*
 * Builds the alert's node tree, keeping the OK button for Setup to bind.
 */
namespace Loftwick.Game.Presentation;

public sealed partial class AlertWindowView
{
    public static Node Template()
    {
        var view = new AlertWindowView();
        return view.Frame(view._okButton = Ui.OkButton());
    }
}
