namespace Loftwick.Game.Presentation;

public static partial class Ui
{
    private const float BarRadius = 46;
    private const float PopUpWidth = 920;
    private const float PopUpPadding = 48;

    /// <summary>The root of a full-screen window, which appears out of the blurred previous screen. Children place themselves.</summary>
    public static Node Window(TypedView view, params ReadOnlySpan<EngineObject?> children)
    {
        var background = Blocker(Theme.Window);
        var content = Stack(background).Named("Content").Cover().With(children).Group();
        var overlay = BlurOverlay();
        view._interactableContent = content;
        view._appearAnimations.Add(BlurRevealAnimation.Attach(overlay.Node, content));
        return Root(view, cover: background, content, overlay);
    }

    /// <summary>The root of a pop-up: a column on a card that scales in over the blurred screen.</summary>
    public static Node PopUp(TypedView view, Button? closeButton, params ReadOnlySpan<EngineObject?> children) =>
        PopUpOf(view, PopUpCard(closeButton, children));

    /// <summary>A pop-up around any centrepiece. The <paramref name="others"/> place themselves above it and fade in with it.</summary>
    public static Node PopUpOf(TypedView view, EngineObject card, params ReadOnlySpan<EngineObject?> others)
    {
        var backdrop = new Node("Backdrop").Add(new PopUpBackdrop { Color = Theme.White.WithAlpha(0), RaycastTarget = true }).Cover();
        var content = Stack(card).Named("Content").Cover().With(others).Group();
        content.Alpha = 0;
        view._interactableContent = content;
        view._appearAnimations.Add(Animation(disappears: false));
        view._disappearAnimations.Add(Animation(disappears: true));
        return Root(view, cover: backdrop, backdrop, content);

        PopUpAnimation Animation(bool disappears) =>
            content.Node.Add(new PopUpAnimation { Backdrop = backdrop, Content = content, Card = card.Whole(), Disappears = disappears });
    }

    /// <summary>The card of a pop-up, in the middle of its parent and as high as its content.</summary>
    public static RoundedGraphic PopUpCard(Button? closeButton, params ReadOnlySpan<EngineObject?> children) =>
        Rounded("PopUp", CardMaterial, Theme.Window, 52).AsColumn().Pad(PopUpPadding).Gap(32).Width(PopUpWidth).CenterAt(Anchor.Center)
            .With(children)
            .With(closeButton?.CenterAt(Anchor.TopRight, right: -22, down: 14));

    /// <summary>The title of a pop-up. As the card's first child it sits astride the top edge.</summary>
    public static Node Banner(Label title, Swatch? swatch = null)
    {
        var colors = swatch ?? Theme.Violet;
        var tails = Picture("ui/banner_tails").Tint(colors.Edge).Size(744, 104).At(Anchor.Bottom, y: -8);
        var face = Rounded("Face", LitMaterial, colors.Face, 24).Between(0, 16)
            .With(title.Tint(colors.Ink).Centered().Wrapped().Cover(new Padding(24, 12, 24, 0)));
        return Stack(Stack(tails, face).Size(624, 136).CenterAt(Anchor.Top, down: -44)).Named("Banner").Height(32);
    }

    /// <summary>The dark bar along the top of a window, with its children in a row.</summary>
    public static RoundedGraphic TopBar(params ReadOnlySpan<EngineObject?> children) =>
        Panel(Theme.Bars, new CornerRadii(BarRadius, 0, 0, BarRadius)).Named("TopBar").Height(Theme.TopBarHeight).DockTop()
            .AsRow().Pad(24, 0).Gap(12).With(Solid()).With(children);

    /// <summary>The dark bar along the bottom of a window, with its children in a row.</summary>
    public static RoundedGraphic BottomBar(params ReadOnlySpan<EngineObject?> children) =>
        Panel(Theme.Bars, new CornerRadii(0, BarRadius, BarRadius, 0)).Named("BottomBar").Height(Theme.BottomBarHeight).DockBottom()
            .AsRow().Pad(Theme.Margin, 0).Gap(28).With(Solid()).With(children);

    /// <summary>A bottom bar with a back button, the window's name and, at its far end, whatever belongs to the whole window.</summary>
    public static RoundedGraphic TitleBar(Button backButton, string titleKey, EngineObject? trailing = null) =>
        BottomBar(backButton, Text(titleKey, Theme.Title).Tint(Theme.White).Grow(), trailing);

    /// <summary>The pale town behind a window's cards. Make it the first child.</summary>
    public static Image Wallpaper() => Picture("ui/wallpaper").Cover();

    /// <summary>Covers its parent with the latest blurred capture of the screen, and lets the pointer through.</summary>
    public static RoundedGraphic BlurOverlay(float radius = 0) => Rounded("BlurOverlay", OverlayMaterial, Theme.White, radius).Cover();

    /// <summary>A <see cref="BlurOverlay"/> that hides changes to its parent, and takes the pointer while it shows. Make it the last child.</summary>
    public static BlurTransitionSimple BlurTransition(float radius = 0)
    {
        var overlay = BlurOverlay(radius);
        return overlay.Node.Add(new BlurTransitionSimple(overlay));
    }

    /// <summary>Makes its parent keep the pointer from a list that scrolls beneath it.</summary>
    public static InvisibleUIGraphic Solid() => new Node("Solid").Add<InvisibleUIGraphic>().Cover();

    private static Node Root(TypedView view, Graphic cover, params ReadOnlySpan<EngineObject?> children) =>
        new Node(view.Type.ToString()) { SizeDelta = Screen.Size }.With(children).Add(view).Attach(new Occluder { Cover = cover }).Node;
}
