/*
 * Opens the alert and the question in a running game, presses their buttons twice in a row, and
 * checks that the callback ran at most once and which window is left open. ClickTwice is the
 * shared step: it fires both clicks and then runs the game long enough for closing to finish.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Presentation;
using Loftwick.Tools;

namespace Loftwick.Tests.Presentation;

/// <summary>The alert and the question.</summary>
public sealed class MessageWindowTests
{
    [Theory]
    [InlineData("", "OK")]
    [InlineData("Title", "Close")]
    public void An_alert_runs_its_action_once_and_leaves_the_window_below_as_it_was(string title, string button)
    {
        using var game = GameRig.Start();
        var below = game.Find<TypedView>();
        var closes = 0;
        game.Show(ViewType.AlertWindowView, new AlertWindowData("Message", title, () => closes++));
        var alert = game.Find<AlertWindowView>();
        Assert.Equal((title != "", title == ""), (alert.TitleContent.ActiveSelf, alert.OnlyDescContent.ActiveSelf));
        Assert.Contains("Message", game.Texts());

        ClickTwice(game, alert, button);

        Assert.Equal((1, true), (closes, alert.IsDestroyed));
        // The current view must be the very instance found before the alert opened, not a new one
        // of the same type.
        Assert.Same(below, Assert.Single(Scenes.FindAll<TypedView>(), view => view.Type == game.Views.CurrentOpenViewCell.CurrentValue));
    }

    [Theory]
    [InlineData("Submit", true, "yes")]
    [InlineData("Cancel", true, "no")]
    [InlineData("Submit", false, "")]
    [InlineData("Cancel", false, "")]
    public void A_question_is_answered_once_and_returns_to_the_main_menu(string button, bool withData, string answer)
    {
        using var game = GameRig.Start();
        BlankWindow.Replace(ViewType.MainMenuWindowView);
        // Answers are appended, so a callback that ran twice would show as "yesyes".
        var answers = "";
        var question = new AcceptWindowViewData("Sure?", "", () => answers += "yes", () => answers += "no");
        // A plain string is not the data this window expects: it must show its "No Data" texts,
        // and its buttons must still close it without calling anything.
        game.Show(ViewType.AcceptWindowView, new ViewData(withData ? question : "a question of another kind"));
        var window = game.Find<AcceptWindowView>();
        string[] shown = withData ? ["Sure?"] : ["No Data", "Window was called with no data"];
        Assert.Superset(shown.ToHashSet(), game.Texts().ToHashSet());

        ClickTwice(game, window, button);

        Assert.Equal((answer, false, true), (answers, game.IsOpen(ViewType.AcceptWindowView), game.IsOpen(ViewType.MainMenuWindowView)));
    }

    private static void ClickTwice(GameRig game, TypedView window, string name)
    {
        var button = window.Node.GetAllInChildren<Button>().Single(button => button.Name == name);
        // The event is invoked directly, so the second click arrives even if the first has already
        // begun to close the window.
        button.OnClick.Invoke();
        button.OnClick.Invoke();
        game.Run(3);
    }
}
