using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

public static partial class Ui
{
    private const float RingThickness = 0.22f;
    private const float RingInset = 10;
    private const float TooltipLingerSeconds = 2;

    /// <summary>A bar on its track. Set the returned image's fill amount.</summary>
    public static Image Bar(Color fill, float height = 36, Color? track = null)
    {
        var image = Panel(fill, FullyRound).Named("Fill").Cover();
        image.FillAmount = 0;
        return image.StandingFor(Panel(track ?? Theme.Track, FullyRound).Named("Bar").Height(height).With(image));
    }

    /// <summary>The same bar, for a view that animates it through a material.</summary>
    public static ProgressBarMaterialController AnimatedBar(Color fill, float height = 36, Color? track = null)
    {
        var bar = Progress(UiShaders.Strip, fill, thickness: 1).Cover();
        return bar.StandingFor(Panel(track ?? Theme.Track, FullyRound).Named("Bar").Height(height).With(bar));
    }

    /// <summary>A white disc with a ring that fills clockwise around its content.</summary>
    public static ProgressBarMaterialController Ring(Color fill, float size, params ReadOnlySpan<EngineObject?> content)
    {
        var track = Progress(UiShaders.Ring, Theme.Track, RingThickness).Named("Track").Cover(RingInset);
        track.FillAmount = 1;
        var ring = RingLayer(fill);
        var disc = Rounded("Ring", CardMaterial, Theme.Card, FullyRound).Size(size).AsRow().Along(Align.Center);
        return ring.StandingFor(disc.With(track, ring).With(content));
    }

    /// <summary>
    /// A <see cref="Ring"/> cut into cohorts. <paramref name="floor"/> is a second, darker fill for the part that cannot be lost.
    /// </summary>
    public static RoundProgressBar CohortRing(Swatch swatch, float size, out RoundProgressBar floor, params ReadOnlySpan<EngineObject?> content)
    {
        var ring = Ring(swatch, size);
        var floorRing = RingLayer(swatch.Edge);
        ring.Material.SetFloat(ProgressShader.RoundEndsProperty, 0);
        floorRing.Material.SetFloat(ProgressShader.RoundEndsProperty, 0);
        var gaps = Progress(UiShaders.RingSeparators, Theme.Card, RingThickness).Named("Cohorts").Cover(RingInset);
        gaps.FillAmount = 1;
        gaps.Segmented = true;
        var disc = ring.With(floorRing, gaps).With(content).Whole();
        floor = RoundProgressBar.Attach(floorRing.Node, floorRing);
        return RoundProgressBar.Attach(disc, ring, gaps);
    }

    /// <summary>An amount in a dark well, with the icon that gains fly to.</summary>
    public static CurrencyFlyAnimationWithText Counter(string icon, EngineObject? trailing = null)
    {
        var picture = Icon(icon, 62);
        var amount = Label(Theme.Number, "0").Tint(Theme.White).Grow();
        var well = Pill(Theme.Well, picture, amount, trailing).Named("Counter").Pad(10, 0).Gap(8).Height(80).Grow(trailing is null ? 1 : 1.2f);
        return CurrencyFlyAnimationWithText.Attach(well.Node, picture, amount);
    }

    /// <summary>Gives the element the badge that alerts show on its top right corner.</summary>
    public static T Badged<T>(this T element, out AlertView badge) where T : EngineObject
    {
        badge = AlertView.Attach(element.Whole());
        return element;
    }

    /// <summary>A hint that hangs below its parent, pointing up at it. The bubble spreads away from the given side of the screen.</summary>
    public static ToolTipAnimation Tooltip(Align side = Align.Center, float width = 520)
    {
        var text = Label(Theme.Body).Tint(Theme.White).Centered();
        var bubble = Panel(Theme.Well, 28).Named("Bubble").Width(width).AsColumn().Pad(28, 20).With(text);
        var (anchor, x) = side switch
        {
            Align.Start => (Anchor.TopLeft, -70),
            Align.End => (Anchor.TopRight, -70),
            _ => (Anchor.Top, 0),
        };
        var tail = Panel(Theme.Well, 6).Named("Tail").Size(40).CenterAt(Anchor.Top, down: 34).Rotated(45);
        var group = Stack(tail, bubble.At(anchor, x, 28)).Named("Tooltip").CenterAt(Anchor.Bottom).Group();
        group.Alpha = 0;
        TooltipLayer.Attach(group.Node);

        var controller = new AnimatorController().OnBool(ToolTipAnimation.SHOW_TOOL_TIP, ShowTooltip, HideTooltip);
        return ToolTipAnimation.Attach(group.Node.Add(new Animator(controller)), text);
    }

    private static ProgressBarMaterialController RingLayer(Color color) => Progress(UiShaders.Ring, color, RingThickness).Cover(RingInset);

    private static ProgressBarMaterialController Progress(Shader shader, Color color, float thickness)
    {
        var image = new Node("Fill").Add(new Image { Color = color, Material = new Material(shader) });
        return image.Node.Add(new ProgressBarMaterialController { image = image, Thickness = thickness });
    }

    private static Tween[] ShowTooltip(Animator animator)
    {
        animator.Node.LocalScale = new Vector3(0.7f);
        return [animator.Node.TweenScale(1, 0.25f).SetEase(Ease.OutBack), animator.Node.Get<CanvasGroup>()!.TweenAlpha(1, 0.12f)];
    }

    private static Tween[] HideTooltip(Animator animator) =>
        [animator.Node.Get<CanvasGroup>()!.TweenAlpha(0, 0.25f).SetDelay(TooltipLingerSeconds)];
}
