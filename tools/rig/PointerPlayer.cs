using System.Globalization;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Screens;

namespace Loftwick.Tools;

/// <summary>
/// A new player with nothing but a pointer, who does as the guide says and otherwise works towards the next job.
/// It reads the model to decide, but acts only by clicking what is visible and on top.
/// </summary>
public sealed class PointerPlayer(GameRig game)
{
    /// <summary>Long enough for a tutorial step to come in.</summary>
    private const double ReactionSeconds = 0.8;

    private const double CoarseStep = 0.1;
    private const int MostTurns = 1000;
    private const int MostWheelTurns = 40;
    private const float WheelNotches = 3;

    private static readonly string[] Rounds = ["ui.main.career", "ui.main.shop", "ui.main.goals", "Health"];
    private static readonly string[] WaysOn = ["screen.start.continue", "screen.company.start", "ui.welcome.continue", "Back", "Close", "OK"];

    private int _round;

    /// <summary>The tutorial step whose bubble is showing.</summary>
    public TutorialStepPrototype? Step =>
        Scenes.Find<TutorialBubbleText>() is { } bubble
            ? Tutorials.SelectMany(tutorial => tutorial.Steps)
                .First(step => bubble.Text.Text == LocalizationUtils.GetLocalizedString(step.BodyText).Uppercase())
            : null;

    /// <summary>The tutorials that start by themselves and have not ended yet.</summary>
    public IEnumerable<string> UnfinishedTutorials =>
        Tutorials.Where(tutorial => tutorial.Triggers.Count > 0).Select(tutorial => tutorial.ID)
            .Where(id => !game.Get<ITutorialService>().IsFinished(id));

    private IEnumerable<TutorialPrototype> Tutorials => game.Get<ResourceService>().TutorialPrototype.Data.Values;

    private ViewType Window => game.Views.CurrentOpenViewCell.CurrentValue;

    /// <summary>Plays until no tutorial is left.</summary>
    /// <param name="onStep">Sees each tutorial step before the player answers it, and may interfere.</param>
    /// <param name="onProgress">Told of each click that does more than move between windows.</param>
    public void FinishTutorial(Action<TutorialStepPrototype>? onStep = null, Action? onProgress = null)
    {
        for (var turn = 0; UnfinishedTutorials.Any(); turn++)
        {
            if (turn == MostTurns)
                throw new InvalidOperationException($"Stuck in {Window} at step {Step?.Id}, before {string.Join(", ", UnfinishedTutorials)}");

            Look();
            if (Step is { } step && onStep is not null)
            {
                onStep(step);
                Look();
                if (Step != step)
                    continue;
            }

            if (FollowGuide() || Work())
                onProgress?.Invoke();
            else if (UnfinishedTutorials.Any())
                MoveOn();
        }
    }

    /// <summary>Leaves window after window until the main menu is on top.</summary>
    public void GoHome()
    {
        Look();
        for (var turn = 0; Window != ViewType.MainMenuWindowView; turn++)
        {
            if (turn == MostTurns)
                throw new InvalidOperationException($"There is no way out of {Window}");

            TryLeave();
            Look();
        }
    }

    /// <summary>Waits for the screen to come to rest.</summary>
    public void Look()
    {
        game.Host.RunUntil(() => !game.Views.IsShowProcess, step: CoarseStep);
        game.Run(ReactionSeconds, CoarseStep);
        game.Host.RunUntil(() => Scenes.Find<FingerHighlighter>() is not { Group.Alpha: < 1 }, step: CoarseStep);
    }

    /// <summary>
    /// Clicks where the finger points, first scrolling it back into sight when it has left with its list, or else the guide's button.
    /// False when the guide asks for neither.
    /// </summary>
    public bool FollowGuide()
    {
        if (Scenes.Find<FingerHighlighter>() is not { } finger)
            return Step is not null && (TryClick("ui.tutorial.continue") || TryLeave());

        if (!GameRig.IsWithinReach(finger.Node) && finger.Node.GetInParent<ScrollView>() is { } list)
            ScrollToward(list, finger.Node);

        game.Host.Click(finger.Node);
        return true;
    }

    /// <summary>Turns the wheel over the list, as a player would, until the node has come back into sight or the list ends.</summary>
    private void ScrollToward(ScrollView list, Node node)
    {
        var notches = WheelNotches;
        for (var turn = 0; turn < MostWheelTurns && !GameRig.IsWithinReach(node); turn++)
        {
            var before = Distance(list, node);
            game.Host.MovePointer(list.Node.WorldRect.Center);
            game.Host.Wheel(notches);
            game.Run(CoarseStep, CoarseStep);
            if (Distance(list, node) > before)
                notches = -notches;
        }
    }

    private static float Distance(ScrollView list, Node node) => Math.Abs(node.WorldRect.Center.Y - list.Node.WorldRect.Center.Y);

    /// <summary>Leaves the window or pop-up that is on top, if it lets the player.</summary>
    public bool TryLeave() => WaysOn.Any(TryClick);

    public bool TryClick(string name) => TryClick(Buttons(name).FirstOrDefault());

    private static IEnumerable<Button> Buttons(string name) =>
        Scenes.FindAll<Button>().Where(button => button.Node.Name == name && button.IsInteractable && GameRig.IsWithinReach(button.Node));

    private static double PriceOn(Button button) =>
        double.TryParse(button.Node.GetInChildren<Label>()?.Text, CultureInfo.InvariantCulture, out var price) ? price : double.MaxValue;

    private bool Work()
    {
        var player = game.Get<IPlayerService>();
        var job = game.Get<IJobsService>().GetNextJob()!;
        return Window switch
        {
            ViewType.MainMenuWindowView => TryClick("Goal"),
            ViewType.CareerWindowView => TryClick("Apply") || (player.Knowledge.Value < job.RequiresKnowledge && TryBuyCheapest()),
            ViewType.ShopWindowView => player.Respect.Value < job.RequiresRespect
                && (TryBuyOn("ui.shop.tab.attire") || TryBuyOn("ui.shop.tab.rides")),
            ViewType.QuestWindowView => TryClick("Claim") || TryClick("Start"),
            _ => false,
        };
    }

    private void MoveOn()
    {
        if (Window != ViewType.MainMenuWindowView)
            TryLeave();
        else
            TryClick(Rounds[_round++ % Rounds.Length]);
    }

    private bool TryBuyOn(string tab)
    {
        if (!TryClick(tab))
            return false;

        Look();
        return TryBuyCheapest();
    }

    private bool TryBuyCheapest() =>
        TryClick(Buttons("Buy").Where(button => game.Get<IMoneyService>().Money.IsEnough(PriceOn(button))).MinBy(PriceOn));

    private bool TryClick(Button? button)
    {
        if (button is not null)
            game.Host.Click(button.Node);

        return button is not null;
    }
}
