/*
 * Stacks wallpaper, job list, title bar and common top view in one window, and keeps the back
 * button for Setup to bind.
 */
namespace Loftwick.Game.Screens;

public sealed partial class CareerWindowView
{
    public static Node Template()
    {
        var view = new CareerWindowView();
        var window = Ui.Window(view,
            Ui.Wallpaper(),
            CarearListViewAnimated.Template(),
            Ui.TitleBar(view._closeButton = Ui.BackButton(), "ui.career.title"),
            TopCommonView.Template());
        view._closeButton.Attach(new TutorialTarget { TutorialId = "careerWindowView.closeButton" });
        return window;
    }
}
