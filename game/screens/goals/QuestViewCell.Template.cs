/*
 * Builds the node tree of one goal card and hands its pieces to the fields that the rest of the
 * class fills. Template creates the cell first and then calls its helpers Plate, Condition,
 * Progress and Buttons, which assign fields while they build, so those fields stay null until
 * Template has run. The upper row holds the plate, title, rewards and condition, and the lower row
 * the progress bar and a stack of buttons.
 */
namespace Loftwick.Game.Screens;

public sealed partial class QuestViewCell
{
    public const float ButtonWidth = 340;

    /// <summary>
    /// The sprite lists in Template hold one entry per tier, so a further tier needs a new sprite
    /// in both.
    /// </summary>
    private const int Tiers = 3;
    /// <summary>
    /// The reward views are built once, up front, and FillRewards later binds a goal's rewards to
    /// them.
    /// </summary>
    private const int MostRewards = 4;
    private const float PlateSize = 224;
    private const float BarHeight = 76;

    public static QuestViewCell Template()
    {
        var cell = new QuestViewCell
        {
            _titleSpites = [Ui.Sprite("ui/goal_tier_1"), Ui.Sprite("ui/goal_tier_2"), Ui.Sprite("ui/goal_tier_3")],
            _backgroundSpites = [Ui.Sprite("ui/goal_plate_1"), Ui.Sprite("ui/goal_plate_2"), Ui.Sprite("ui/goal_plate_3")],
        };

        var card = Ui.Card(
            Ui.Row(
                cell.Plate(),
                Ui.Column(
                    cell._titleText = Ui.Label(Theme.Heading with { Size = 48 }),
                    cell._rewardList = FlexibleObjectList.Attach(Ui.Row([.. Enumerable.Range(0, MostRewards).Select(_ => Reward())]).Gap(12)),
                    cell.Condition()).Gap(12).Grow()).Gap(Theme.CardPadding),
            Ui.Row(cell.Progress().Grow(), cell.Buttons()).Gap(Theme.CardPadding)).Gap(Theme.CardPadding);
        // These come after the card, because the start button does not exist until Buttons has
        // run. Their ids are set by Fill.
        cell._buttonTarget = cell._startButton.Attach(new TutorialTarget());
        cell._cellTarget = card.Attach(new TutorialTarget());
        return card.Named("Goal").Attach(cell);
    }

    /// <summary>Marks a button of the video colour as costing an ad.</summary>
    public static Node AdMark() => Ui.Icon("ui/play", 48).Named("AdMark").Node;

    /// <summary>
    /// The view is attached to the pill itself, which is where FillRewards looks for it.
    /// </summary>
    private static RewardViewBase Reward()
    {
        var reward = new RewardViewBase();
        return Ui.Pill(Theme.Window, reward.Icon = Ui.Picture().Size(56), reward.Count = Ui.Label(Theme.Number))
            .Pad(new Padding(12, 6, 24, 6)).Attach(reward);
    }

    private static Label ButtonText(string key) => Ui.Text(key, Theme.ButtonText);

    private Node Plate() => Ui.Stack(
        _backgroundImg = Ui.Picture().Cover(),
        _titleImg = Ui.Picture().Size(144).At(Anchor.Top, y: 16),
        _complexity = QuestComplexityContent.Template(Tiers).At(Anchor.Bottom, y: 14),
        _questIconDone = Ui.Disc(Theme.White, 76, Ui.Icon("success", 64)).CenterAt(Anchor.TopRight, right: -14, down: 14).Node).Size(PlateSize);

    // The description colours itself white or red, so it needs a dark ground.
    private Node Condition()
    {
        var row = Ui.Row(
            _triggerTitle = Ui.Text("ui.goals.needs", Theme.Small).Tint(Theme.SoftInk),
            _triggerPanel = Ui.Pill(Theme.Well, _triggerDesc = Ui.Label(Theme.Small).Tint(Theme.White)).Pad(14, 8).Node);
        return row.Gap(12);
    }

    /// <summary>
    /// The layers share one area. OnStateChanged shows the track, the fill and the timer text until
    /// the goal is completed, and then the pale panel and its text instead.
    /// </summary>
    private Node Progress() => Ui.Stack(
        _innerPanel = Ui.Panel(Theme.Track, BarHeight / 2).Cover(),
        _progressFillImage = Ui.Panel(Theme.Money, BarHeight / 2).Cover(),
        _progressTimerText = Ui.Label(Theme.Number).Named("Progress").Centered().Cover(),
        _progressCompleteContent = Ui.Panel(Theme.Confirm.Pale, BarHeight / 2).Cover().Node,
        _progressCompleteText = Ui.Text("ui.goals.done", Theme.Number).Tint(Theme.Confirm.Edge).Centered().Cover()).Height(BarHeight);

    private Node Buttons()
    {
        _startButton = Ui.Button(Theme.Confirm, "ui.goals.start").Named("Start");
        _startDisableButton = Ui.Button(Theme.Disabled, Ui.Icon("ui/lock", 52), ButtonText("ui.goals.locked")).Named("Locked");
        // BindButtons gives this button no action, as it just shows that the goal's condition is
        // not met.
        _startDisableButton.Interactable = false;
        _speedUpButton = Ui.Button(
            Theme.Video, _speedUpButtonIcon = AdMark(), ButtonText("ui.goals.skip"), _timerSpeedup = Ui.Label(Theme.ButtonText));
        _completeButton = Ui.Button(Theme.Video, _completeButtonIcon = AdMark(), ButtonText("ui.goals.finish")).Named("Finish");
        _passButton = Ui.Button(Theme.Money, "ui.goals.claim").Named("Claim");
        _speedUpDoneContent = Ui.Pill(Theme.Video.Pale,
            Ui.Text("ui.goals.skipped", Theme.Number).Tint(Theme.Video.Edge),
            _timerSpeedupDone = Ui.Label(Theme.Number).Tint(Theme.Video.Edge)).Named("Skipped").Node;

        // The six share one place, so the conditions in OnStateChanged and OnSpeedUpButtonsUpdate
        // have to exclude one another. The padding brings the last one down to BarHeight, level
        // with the bar beside it.
        return Ui.Stack(
            _startButton.Cover(),
            _startDisableButton.Cover(),
            _speedUpButton.Named("Skip").Cover(),
            _completeButton.Cover(),
            _passButton.Cover(),
            _speedUpDoneContent.Cover(new Padding(0, (Theme.ButtonHeight - BarHeight) / 2))).Size(ButtonWidth, Theme.ButtonHeight);
    }
}
