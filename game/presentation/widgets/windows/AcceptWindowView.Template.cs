/*
 * Builds the confirmation window by passing Frame a row of two buttons, cancel before submit,
 * which Setup later binds to the answers.
 */
namespace Loftwick.Game.Presentation;

public sealed partial class AcceptWindowView
{
    public static Node Template()
    {
        var view = new AcceptWindowView();
        return view.Frame(Ui.Row(
            view._cancelButton = Ui.Button(Theme.Violet, "ui.button.cancel").Named("Cancel").Grow(),
            view._submitButton = Ui.Button(Theme.Confirm, "ui.button.confirm").Named("Submit").Grow()));
    }
}
