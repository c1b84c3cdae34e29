/*
 * Builds a scrolling window with a card of labels above a column of buttons. Each control is
 * stored in the view's field while the tree is put together, so they are all in place before Setup
 * binds them.
 */
namespace Loftwick.Game.Screens;

public sealed partial class MainMenuWindowViewExample
{
    public static Node Template()
    {
        var view = new MainMenuWindowViewExample();
        // The labels start without text. The bindings in Setup write to most of them, and the
        // random name waits for a press of the plus button.
        var values = Ui.Card(
            view.Money = Ui.Label(Theme.Heading),
            view.Crystal = Ui.Label(Theme.Heading),
            Ui.Divider(),
            view.ScoreCellText = Ui.Label(Theme.Number),
            view.ScoreStreamText = Ui.Label(Theme.Number),
            view.ScoreEmptyStream = Ui.Label(Theme.Number),
            view.RandomName = Ui.Label(Theme.Number));

        var buttons = Ui.Column(
            view.PlusButton = Ui.Button(Theme.Confirm, "ui.example.plus").Badged(out view._exampleScoreAlertView),
            Ui.Row(
                view.StartTutorialButton = Ui.Button(Theme.Knowledge, "ui.example.tutorial").Grow(),
                view.ExampleMenuButton = Ui.Button(Theme.Knowledge, "ui.example.screen").Grow()),
            Ui.Row(
                view.PianoButton = Ui.Button(Theme.Violet, "ui.example.piano").Grow(),
                view.JazzClipButton = Ui.Button(Theme.Violet, "ui.example.jazz").Grow()),
            Ui.Row(
                view.ClickClipButton = Ui.Button(Theme.Plain, "ui.example.click").Grow(),
                view.CancelClipButton = Ui.Button(Theme.Plain, "ui.example.cancel").Grow()));

        return Ui.Window(view, Ui.Scroll(values, buttons).Between(Theme.Margin, Theme.Margin));
    }
}
