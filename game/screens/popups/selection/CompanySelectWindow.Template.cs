/*
 * Lays out the last step before the game: the character between a greeting and a sheet with the
 * company card and two buttons. Setup fills the name label and the character, so both are empty
 * here.
 */
namespace Loftwick.Game.Screens;

public sealed partial class CompanySelectWindow
{
    public static Node Template()
    {
        var view = new CompanySelectWindow();
        // The company card is for display and takes no click; StartGame sets the company itself.
        // Going back and starting are the two actions offered.
        return Ui.Window(view,
            SelectionParts.Backdrop(),
            SelectionParts.Header(Ui.Text("screen.company.greeting", Theme.Title), view._characterName = Ui.Label(Theme.Display)),
            view._controller = CharacterControllerView.Build().Size(760, 1440).At(Anchor.Bottom, y: 110),
            SelectionParts.Sheet(
                Ui.Text("screen.company.header", Theme.Body).Tint(Theme.SoftInk).Centered(),
                Ui.Card(
                    Ui.Row(
                        Ui.Disc(Theme.Knowledge.Pale, 156, Ui.Icon("ui/briefcase", 112)),
                        Ui.Column(
                            Ui.Text("screen.company.it.name", Theme.Heading),
                            Ui.Text("screen.company.it.desc", Theme.Caption)).Gap(4).Grow(),
                        Ui.Icon("success", 72)).Gap(Theme.CardPadding)),
                Ui.Space(8),
                Ui.Row(
                    view._closeButton = Ui.BackButton().Height(132),
                    view._startButton = Ui.Button(Theme.Confirm, "screen.company.start").Height(132).Grow())));
    }
}
