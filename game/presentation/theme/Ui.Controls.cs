namespace Loftwick.Game.Presentation;

public static partial class Ui
{
    private const float NarrowestButton = 280;
    private const float ButtonRadius = 32;

    // Content that is centred on the face looks too high, between the gloss above it and the edge below.
    private static readonly Padding FacePadding = new(18, 6, 18, 0);

    /// <summary>A button with its content centred in a row. Labels take the swatch's ink.</summary>
    public static Button Button(Swatch swatch, params ReadOnlySpan<EngineObject?> content)
    {
        var edge = Panel(swatch.Edge, ButtonRadius).Named("Edge").Between(Theme.ButtonDepth, 0);
        var face = Rounded("Face", LitMaterial, swatch.Face, ButtonRadius).Between(0, Theme.ButtonDepth)
            .AsRow().Pad(FacePadding).Gap(12).Along(Align.Center).With(content);
        var node = new Node("Button") { SizeDelta = new Vector2(NarrowestButton, 0) }.Height(Theme.ButtonHeight).MinWidth(NarrowestButton);
        var button = node.With(edge, face).Add<Button>();
        var look = node.Add(new ButtonLook { Button = button, Face = face, Edge = edge, Swatch = swatch });
        look.Labels.AddRange(face.Node.GetAllInChildren<Label>(includeInactive: true));
        ButtonStateAndSounds.Attach(button);
        return button;
    }

    public static Button Button(Swatch swatch, string textKey) => Button(swatch, Text(textKey, Theme.ButtonText).Centered()).Named(textKey);

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(Swatch swatch, string icon, float size = Theme.ButtonHeight) =>
        Button(swatch, Icon(icon, MathF.Round(size * 0.58f))).Size(size, size + Theme.ButtonDepth / 2).Unpadded();

    public static Button CloseButton() => IconButton(Theme.Close, "ui/close").Named("Close").Sounding(CommonSounds.CloseClick);

    public static Button BackButton() => IconButton(Theme.Close, "ui/back", 116).Width(130).Named("Back").Sounding(CommonSounds.BackButton);

    public static Button OkButton() => Button(Theme.Confirm, "ui.button.ok").Named("OK").Width(420).Sounding(CommonSounds.OkButton);

    /// <summary>Gives a button another sound than the plain click.</summary>
    public static Button Sounding(this Button button, CommonSounds sound)
    {
        ButtonStateAndSounds.Attach(button, sound);
        return button;
    }

    /// <summary>Makes anything a button that swells under the pointer, shrinks when pressed and clicks.</summary>
    public static Button Pressable(this EngineObject element)
    {
        var button = element.Attach(new Button());
        button.Node.Add(new ButtonLook { Button = button });
        Placement.CenterPivot(button.Node);
        ButtonStateAndSounds.Attach(button);
        return button;
    }

    /// <summary>A button with a currency icon and a price. When its tooltip plays, the price floats away as spent.</summary>
    public static ButtonWithToolTip PriceButton(Swatch swatch, string icon = "coin")
    {
        var price = Label(Theme.ButtonText).Centered();
        var button = Button(swatch, Icon(icon, 56), price).Named("Buy");

        var spent = Label(Theme.Number).Tint(Theme.White);
        var floating = Pill(Theme.Well, Label(Theme.Number, "−").Tint(Theme.White), spent).Gap(4).Named("Spent").CenterAt(Anchor.Top).Group();
        floating.Alpha = 0;
        button.With(floating);
        var animator = button.Node.Add(new Animator(new AnimatorController().OnBool(ToolTipAnimation.SHOW_TOOL_TIP, FloatAway), floating.Node));
        return ButtonWithToolTip.Attach(button, animator, [price, spent]);
    }

    /// <summary>One tab, made for a dark bar. A click only ever turns it on: put it in <see cref="Tabs"/>.</summary>
    public static ContentSwitchToggle Tab(string textKey, bool isOn = false)
    {
        var button = Button(Theme.Selected, textKey).Grow().Sounding(CommonSounds.Tab);
        var raised = Stack([.. button.Node.Children]).Named("On").Cover();
        var sunk = Panel(Theme.Well, ButtonRadius).Named("Off").Between(Theme.ButtonDepth / 2, Theme.ButtonDepth / 2)
            .AsRow().Pad(18, 0).Along(Align.Center).With(Text(textKey, Theme.ButtonText).Tint(Theme.Disabled));
        return ContentSwitchToggle.Attach(button.With(raised, sunk), raised, sunk.Node, isOn);
    }

    /// <summary>Tabs of equal width, of which one is on at a time.</summary>
    public static Node Tabs(params ContentSwitchToggle[] tabs)
    {
        var row = Row([.. tabs]).Gap(16).Grow();
        ToggleGroupReactive.Attach(row, tabs);
        return row;
    }

    /// <summary>An on/off switch whose two looks the view shows in turn.</summary>
    public static Button Toggle(out Node on, out Node off)
    {
        on = Panel(Theme.Confirm, FullyRound).Named("On").Cover()
            .With(Disc(Theme.White, 72, Icon("ui/check", 44).Tint(Theme.Confirm.Edge)).At(Anchor.Right, 12)).Node;
        off = Panel(Theme.Disabled, FullyRound).Named("Off").Cover().Hidden()
            .With(Disc(Theme.White, 72, Icon("ui/close", 40).Tint(Theme.Disabled.Edge)).At(Anchor.Left, 12)).Node;
        return Stack(on, off).Named("Toggle").Size(180, 96).Pressable();
    }

    public static InputField TextInput()
    {
        var text = Label(Theme.Heading).Centered().Cover(new Padding(32, 0));
        var selection = Panel(Theme.Knowledge.Face.WithAlpha(0.3f), 8).Named("Selection");
        var caret = Panel(Theme.Violet, FullyRound).Named("Caret");
        selection.Enabled = caret.Enabled = false;
        return Panel(Theme.Card, ButtonRadius).Named("TextInput").Height(120)
            .With(Outline(Theme.Violet, ButtonRadius).Cover(), text.With(selection, caret))
            .Attach(new InputField { Label = text, Caret = caret, Selection = selection });
    }

    private static Button Unpadded(this Button button)
    {
        button.Node.GetInChildren<HorizontalLayout>()!.Padding = new Padding(0, FacePadding.Top / 2, 0, 0);
        return button;
    }

    private static Tween[] FloatAway(Animator animator)
    {
        // These outlive the half second for which the button is locked, so the animator is not given them to stop.
        var group = animator.Parts[0].Get<CanvasGroup>()!;
        Tween.KillAll(group);
        Tween.KillAll(group.Node);
        group.Alpha = 1;
        group.Node.AnchoredPosition = Vector2.Zero;
        group.Node.TweenAnchoredPosition(new Vector2(0, 64), 0.9f).SetEase(Ease.OutCubic);
        group.TweenAlpha(0, 0.9f).SetEase(Ease.InCubic);
        return [];
    }
}
