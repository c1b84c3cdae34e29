namespace Loftwick.Game.Screens;

public sealed partial class TutorialButtonHighlight
{
    private const string Showing = "showing";
    private const float BeatSeconds = 0.45f;

    public static TutorialButtonHighlight Template()
    {
        var highlight = new TutorialButtonHighlight();
        var node = Ui.Stack(
            highlight.HighlighterNone = Ui.Glow(Theme.Selected.Face.WithAlpha(0.5f)).Cover().Hidden().Attach(new Highlighter()),
            highlight.HighlighterFrame = Frame().Cover().Hidden().Attach(new FrameHighlighter()),
            highlight.HighlighterFinger = Finger().Hidden()).Named("Highlight").Cover();
        highlight._canvasGroup = node.Group();
        return node.Add(highlight);
    }

    private static Node Frame()
    {
        var line = Ui.Outline(Theme.Selected.Face, Theme.CardRadius + 12).Cover(50);
        return Animated(Ui.Stack(line).Named("Frame"), Pulse, line.Node);
    }

    private static FingerHighlighter Finger()
    {
        // The fingertip taps below and right of the target's middle: at its highest still below a caption or price centred there,
        // which stays readable, and with a short stroke, so that a finger turned over onto a bar's button leaves the goal above it.
        var ripple = Ui.Disc(Theme.White, 120).CenterAt(Anchor.Center, right: 35, down: 39);
        var hand = Ui.Picture("ui/finger").Size(120, 144).CenterAt(Anchor.Center, right: 53, down: 97);

        // On a canvas of its own, the finger is neither clipped by a list nor covered by the next cell.
        var drawing = Ui.Stack(ripple, hand).Attach(new Canvas { SortOrder = GameScenes.FingerOrder });
        var finger = Animated(Ui.Stack(drawing).Named("Finger").Size(1).CenterAt(Anchor.Center), Tap, hand.Node, ripple.Node);
        return finger.Add(new FingerHighlighter { Group = drawing.Group() });
    }

    private static Node Animated(Node node, AnimationClip clip, params Node[] parts)
    {
        node.Add(new Animator(new AnimatorController().OnBool(Showing, clip), parts)).SetBool(Showing, true);
        return node;
    }

    private static Tween[] Pulse(Animator animator) =>
        [animator.Parts[0].TweenScale(1.02f, BeatSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo)];

    private static Tween[] Tap(Animator animator)
    {
        var (hand, ripple) = (animator.Parts[0], animator.Parts[1].Get<Graphic>()!);
        ripple.Node.LocalScale = Vector3.Zero;
        ripple.Color = ripple.Color.WithAlpha(0.8f);
        return
        [
            hand.TweenAnchoredPosition(hand.AnchoredPosition + new Vector2(7, -11), BeatSeconds)
                .SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo),
            ripple.Node.TweenScale(1, BeatSeconds * 2).SetEase(Ease.OutCubic).SetLoops(Tween.Endless),
            ripple.TweenAlpha(0, BeatSeconds * 2).SetLoops(Tween.Endless),
        ];
    }
}
