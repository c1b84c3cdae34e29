/*
 * Builds the node tree of the overlay and wires its parts into the view. Template stacks the
 * layers, Actor makes the guide's portrait beside the bubble, SpeechBubble makes the words and the
 * button, and Strut supplies the guide's movement. The helpers assign to the view as they go, so
 * it is created first and added to the root last.
 */
namespace Loftwick.Game.Screens;

public sealed partial class TutorialView
{
    private const string Talking = "talking";

    private static readonly Swatch BubbleColors = Theme.Violet;

    public static Node Template()
    {
        var view = new TutorialView();
        // Later children lie in front. The guide starts hidden as a direct child and moves to an
        // anchor row when a step is filled.
        var content = Ui.Stack(
            view.Bg = new Node("Shade").Add(new Image { Color = Color.Clear }).Cover(),
            view.Blocker = new Node("Blocker").Add<InvisibleUIGraphic>().Cover(),
            view.TutorialButtonHighlight = TutorialButtonHighlight.Template(),
            view.AnchorsView = AnchorsView.Template(),
            view.ActorContent = Actor(view).Hidden()).Named("Content").Cover().Group();

        var reveal = Ui.BlurOverlay().Node;
        view.ShowTutorialAnimation = BlurRevealAnimation.Attach(reveal, content);

        // The overlay switches itself off as soon as its hide begins, so a picture of the screen would never be seen.
        var hide = new Node("Hide");
        view.HideTutorialAnimation = BlurRevealAnimation.Attach(
            hide, content, BlurRevealAnimation.AnimationType.Disappear, captureScreenShot: false);

        var root = Ui.Stack(content, reveal, hide).Named(ResourceName);
        // This group spans the two reveal overlays as well as the content, so its alpha hides
        // everything at once.
        view._canvasGroup = root.Group();
        return root.Add(view).Node;
    }

    private static Node Actor(TutorialView view)
    {
        // In a portrait, or his grey feathers get lost among the rows of a list.
        var guide = Ui.Picture("ui/guide").Size(300, 375).CenterAt(Anchor.Center, right: -4, down: 60);
        // The clip radius of 112 is half of 224, so the picture ends at the inner disc, and the
        // outer one leaves a rim of (244 - 224) / 2 = 10.
        var portrait = Ui.Disc(BubbleColors, 244, Ui.Disc(Theme.Money, 224, guide).Clipped(112)).At(Anchor.Left, 24);
        var actor = Ui.Stack(SpeechBubble(view).Width(730).At(Anchor.Right, Theme.Margin), portrait).Named("Actor").Size(Screen.Width, 370);
        var animator = actor.Add(new Animator(new AnimatorController().OnBool(Talking, Strut), guide.Node));
        animator.SetBool(Talking, true);
        return actor;
    }

    private static TutorialBubbleText SpeechBubble(TutorialView view)
    {
        var header = Ui.Label(Theme.Heading).Tint(Theme.Money.Face);
        var text = Ui.Label(Theme.Body).Tint(BubbleColors.Ink);
        // The edge panel loses at the top what it gains at the bottom, so it keeps its height but
        // sits lower, and shows as a rim under the face.
        var bubble = Ui.Column(
            Ui.Panel(BubbleColors.Edge).Cover(new Padding(0, Theme.ButtonDepth, 0, -Theme.ButtonDepth)),
            view.TailsView = TailsView.Template(BubbleColors.Face),
            Ui.Panel(BubbleColors.Face).Cover(),
            header,
            text,
            view.ApplyButton = Ui.Button(Theme.Confirm, "ui.tutorial.continue").Width(300).CenterAt(Anchor.BottomRight, right: -190, down: 14));
        // The layout is kept because the fill changes its bottom padding for the button.
        view._textBubbleGroup = bubble.Named("Bubble").Pad(Theme.Margin, Theme.CardPadding).Gap(6).Get<VerticalLayout>()!;
        return view.Bubble = TutorialBubbleText.Attach(bubble, text, header);
    }

    private static Tween[] Strut(Animator animator)
    {
        // The guide is the part that Actor passed to the animator. He grows once from half size,
        // and swings between -2 and 2 degrees without end, 1.1 seconds each way.
        var guide = animator.Parts[0];
        guide.LocalScale = new Vector3(0.5f);
        guide.LocalAngle = -2;
        return
        [
            guide.TweenScale(1, 0.35f).SetEase(Ease.OutBack),
            guide.TweenRotation(2, 1.1f).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo),
        ];
    }
}
