/*
 * Builds the goals window: a scrolling board of cards below a header, with a refresh button in the
 * title bar and the common top view. Template makes the view first and assigns its fields as the
 * nodes are created. The cells are made up front and hidden, and UpdateTable binds goals to them
 * later.
 */
namespace Loftwick.Game.Screens;

public sealed partial class QuestWindowView
{
    private const int MostGoals = 5;
    private const float HeaderHeight = 156;

    public static Node Template()
    {
        var view = new QuestWindowView();
        var top = TopCommonView.Template();
        view._knowledgeView = top.KnowledgeCounter;

        // Here the ring only says which level the goals are for.
        var level = LevelProgressProgressBar.Template(140);
        level.LevelButton.Interactable = false;

        // Both contents sit in one button, and Redraw shows the one that fits whether the player
        // owns the ad-free purchase.
        view._adButton = Ui.Button(Theme.Video,
            view._refreshButtonContent = Ui.Row(QuestViewCell.AdMark(), Ui.Text("ui.goals.refresh", Theme.ButtonText)).Gap(12),
            view._refreshButtonContentNoAds = Ui.Row(Ui.Icon("ui/refresh", 52), Ui.Text("ui.goals.refresh", Theme.ButtonText)).Gap(12).Hidden());
        var header = Ui.Row(
            view._levelView = level.Node,
            Ui.Column(Ui.Text("ui.goals.header", Theme.Title), Ui.Text("ui.goals.hint", Theme.Body).Tint(Theme.SoftInk)).Gap(0).Grow()).Gap(28);

        // The card is the first child of its slide wrapper, and QuestWindowView reaches it as
        // Children[0].
        var cells = Ui.Column([.. Enumerable.Range(0, MostGoals).Select(_ => QuestCellSlide.Wrap(QuestViewCell.Template().Node).Hidden())])
            .Gap(Theme.CardPadding);
        view._table = FlexibleObjectList.Attach(cells);
        var board = Ui.Scroll(header.Height(HeaderHeight), cells).Cover();
        board.Content!.Pad(Theme.PagePadding);

        var window = Ui.Window(view,
            Ui.Wallpaper(),
            board,
            view._blurTransition = Ui.BlurTransition(),
            Ui.TitleBar(view._closeButton = Ui.BackButton(), "ui.goals.title", view._adButton.Named("Refresh").Size(TopBarParts.JobWidth, 122)),
            top);

        view._closeButton.Attach(new TutorialTarget { TutorialId = "questWindowView.closeButton" });
        return window;
    }
}
