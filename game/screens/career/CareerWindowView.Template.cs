namespace Loftwick.Game.Screens;

public sealed partial class CareerWindowView
{
    public static Node Template()
    {
        var view = new CareerWindowView();
        var window = Ui.Window(view,
            CarearListViewAnimated.Template(),
            Ui.BottomBar(
                view._closeButton = Ui.BackButton(),
                Ui.Text("ui.career.title", Theme.Title).Tint(Theme.White).Grow(),
                TopBarParts.JobWell(view._workView = WorkView.Compact(), Ui.Text("ui.top.nojob", Theme.Small))),
            TopCommonView.Template());
        view._closeButton.Attach(new TutorialTarget { TutorialId = "careerWindowView.closeButton" });
        return window;
    }
}
