/*
 * Lays out the theme's widgets on one sheet and takes a single picture of it. The helpers each
 * build a widget in a given state, and Take keeps hold of those whose state can be set only later.
 * The order matters: the sheet joins the scene, the widgets get their values, the game runs for a
 * moment, and then the pointer acts on them.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Presentation;

namespace Loftwick.Tools;

/// <summary>One sheet of the theme's widgets in all their states.</summary>
public sealed class WidgetShots : IScreenShots
{
    private const string Caption = "ui.button.ok";
    private const string RichSample =
        "Text can be <b>bold</b>, <i>slanted</i> or <color=#CF2A4A>coloured</color>, hold <sprite name=coin> pictures, and cost 99 ₽.";

    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Start();
        // Looks the same as the next one until the end of the method, where this button is told
        // that the pointer entered and the other is pressed.
        var hovered = Ui.Button(Theme.Confirm, Ui.Label(Theme.ButtonText, "Hovered")).Grow();
        var pressed = Ui.Button(Theme.Confirm, Ui.Label(Theme.ButtonText, "Pressed")).Grow();
        var input = Ui.TextInput().Grow();
        var tooltip = Ui.Tooltip(Align.Start);
        var spending = Price(2400);
        // The ring comes with a second part, handed out as floor, and the two are filled
        // separately below.
        var cohorts = Ui.CohortRing(Theme.Health, 190, out var floor, Ui.Icon("health", 96));
        var gems = Ui.Counter("gem", Ui.Disc(Theme.Confirm, 60, Ui.Icon("ui/plus", 40)));
        // Three layers: the scrolled rows, which keep clear of both bars, then the bottom bar and
        // the top bar.
        var sheet = Ui.Stack(
            Ui.Scroll(
                Ui.Row(Button(Theme.Confirm, "At rest"), hovered, pressed, Disabled(Button(Theme.Confirm, "Disabled"))),
                Ui.Row(Button(Theme.Money, "Money"), Button(Theme.Premium, "Premium"), Button(Theme.Video, "Video")),
                Ui.Space(32),
                Ui.Row(Price(11_000), spending, Disabled(Price(31_500)), Ui.IconButton(Theme.Plain, "ui/gear"), Ui.CloseButton()),
                Ui.Row(Toggle(true), Toggle(false), input),
                SkillCard(),
                Ui.Row(Level(0.7f).With(tooltip), Level(0), cohorts, Bars()),
                Ui.Space(100),
                Ui.Row(Badge("ui/badge_new"), Badge("ui/badge_update"), Badge("ui/badge_finish"), Badge("ui/badge_warning"), Owned()),
                Goal()).Between(Theme.TopBarHeight, Theme.BottomBarHeight),
            Ui.BottomBar(Ui.BackButton(), Ui.Tabs(Ui.Tab(Caption), Ui.Tab("ui.button.cancel"), Ui.Tab(Caption, isOn: true))),
            Ui.TopBar(Ui.Counter("coin"), gems, Ui.Counter("skill"), Ui.Counter("respect")));
        // One below the tooltips' order, so that the sheet covers the game but not the tooltips.
        sheet.Add(new Canvas { SortOrder = GameScenes.TooltipOrder - 1 });
        // A plain backdrop that also catches the pointer, so nothing behind the sheet reacts to
        // it.
        sheet.Add(new Image { Color = Theme.Window, RaycastTarget = true });
        Scenes.Persistent.Add(sheet);

        input.Text = "Alex";
        cohorts.Fill(0.62f, 5);
        floor.Fill(0.2f, 5);
        tooltip.Text = "Become <sprite name=bag> Tech Support to see this";
        tooltip.PlayTooltipAnimation(false);
        spending.PlayTooltipAnimation(true);
        // Gives the layout time to place the widgets, since the press below needs the button's
        // real position.
        game.Run(0.2);
        game.Host.Press(pressed.Node.WorldRect.Center);
        ((IPointerEnterHandler)hovered).OnPointerEnter(default);
        // Puts the field into editing, so the picture shows it in use with its text.
        input.BeginEdit();
        studio.Shoot(game, "Widgets", afterSeconds: 0.3);
    }

    private static Button Button(Swatch swatch, string text) => Ui.Button(swatch, Ui.Label(Theme.ButtonText, text)).Grow();

    /// <summary>
    /// Switches off the button on the widget's own node, which must have one, and returns the
    /// widget in its own type so that the call fits into a row.
    /// </summary>
    private static T Disabled<T>(T widget) where T : Component
    {
        widget.Node.Get<Button>()!.Interactable = false;
        return widget;
    }

    private static ButtonWithToolTip Price(double price)
    {
        var button = Ui.PriceButton(Theme.Confirm).Grow();
        button.Fill(price);
        return button;
    }

    private static Button Toggle(bool isOn)
    {
        // A toggle has a node for each state, and exactly one of them is made active.
        var toggle = Ui.Toggle(out var on, out var off);
        on.SetActive(isOn);
        off.SetActive(!isOn);
        return toggle;
    }

    /// <summary>
    /// The fill is a fraction: 0.03 shows a bar that is nearly empty, 1 a full one.
    /// </summary>
    private static Image Bar(Color color, float fill)
    {
        var bar = Ui.Bar(color, track: Theme.Disabled);
        bar.FillAmount = fill;
        return bar;
    }

    private static Node Bars()
    {
        var segmented = Ui.AnimatedBar(Theme.Respect, track: Theme.Disabled);
        (segmented.Segmented, segmented.SegmentsCount) = (true, 4);
        // With four segments, 0.6 comes to 2.4 of them: two full and the third partly filled.
        segmented.FillAmount = 0.6f;
        return Ui.Column(Bar(Theme.Money, 0.03f), Bar(Theme.Confirm, 1), segmented).Grow();
    }

    /// <summary>
    /// The number in the ring is fixed, so the two rings on the sheet differ just in their fill,
    /// 0.7 and 0.
    /// </summary>
    private static ProgressBarMaterialController Level(float fill)
    {
        var ring = Ui.Ring(Theme.Respect, 150, Ui.Label(Theme.Title, "4"));
        ring.FillAmount = fill;
        return ring;
    }

    private static Button Badge(string icon)
    {
        var button = Ui.IconButton(Theme.Violet, "ui/shop_bag", 120).Badged(out var badge);
        badge.IconImage.Sprite = Ui.Sprite(icon);
        // Content is switched on by hand, so that the badge shows without an alert.
        badge.Content!.SetActive(true);

        // Only its look is wanted here, not the game's alerts.
        badge.DestroyImmediate();
        return button;
    }

    private static RoundedGraphic Owned() =>
        Ui.Pill(Theme.Confirm.Pale, Ui.Icon("success", 52), Ui.Label(Theme.Number, "Owned").Tint(Theme.Confirm.Edge)).Height(96).Grow();

    private static RoundedGraphic SkillCard()
    {
        var bar = Ui.Bar(Theme.Knowledge).Grow();
        // Matches the 7/10 written beside the bar; the two are set separately.
        bar.FillAmount = 0.7f;
        return Ui.Card(
            Ui.Row(
                Ui.Column(
                    Ui.Row(Ui.Label(Theme.Heading, "Breaking Things").Grow(), Ui.Label(Theme.Number, "x1.7").Tint(Theme.Confirm.Edge)),
                    Ui.Row(bar, Ui.Label(Theme.Small, "7/10").Tint(Theme.SoftInk))).Gap(8).Grow(),
                Price(2400).Width(270)),
            Ui.Divider(),
            Ui.Label(Theme.Body, RichSample));
    }

    /// <summary>
    /// A card with fixed texts and its own tint and padding, not tied to any goal of the game.
    /// </summary>
    private static RoundedGraphic Goal() => Ui.Card(
        Ui.Row(
            Ui.Icon("ui/target", 88),
            Ui.Column(Ui.Label(Theme.Caption, "Next goal"), Ui.Label(Theme.Number, "Buy your first suit")).Gap(0).Grow(),
            Ui.Pill(Theme.White, Ui.Icon("gem", 56), Ui.Label(Theme.Number, "+5")))).Pad(Theme.CardPadding, 16).Tint(Theme.WarmCard);
}
