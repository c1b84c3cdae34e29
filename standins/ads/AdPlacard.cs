/*
 * Builds a full-screen overlay once, then animates it from a single clock. Open makes the nodes,
 * registers their entrance times and adds the component to the overlay's layer. From then on
 * OnUpdate advances _elapsed, and Pose works out scales, positions and visibility from it alone;
 * the backdrop and the countdown bar are drawn from the same value. The frame's two buttons both
 * end in Close, which destroys the layer and hands the result to the caller.
 */
using Loftwick.Engine.Animation;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;

namespace Loftwick.StandIns;

/// <summary>Plays one advert over the whole screen, counts its five seconds down, and stays until it is closed.</summary>
/// <remarks>Only the player closes it: early by "Close ad", or by "Collect reward" once the countdown has ended.</remarks>
internal sealed class AdPlacard : Component
{
    private const float Length = 5;

    private const float EntranceSeconds = 0.45f;
    private const float Margin = 36;
    private const float Inner = Screen.Width - 2 * Margin;
    private const int Rays = 12;

    /// <summary>
    /// Measured from the screen's middle, upwards. It matches the stage in BuildPitch, whose middle
    /// lies at 500 + 310 = 810, or 150 above the middle of a 1920 high screen; move the two
    /// together.
    /// </summary>
    private static readonly Vector2 ProductCentre = new(0, 150);
    private static readonly Vector2[] SparklePlaces = [new(130, 590), new(850, 540), new(900, 900), new(90, 940)];

    /// <summary>
    /// Start counts seconds from opening. Pose overwrites the active state and the scale of these
    /// nodes at every update.
    /// </summary>
    private readonly List<(Node Node, float Start)> _entrances = [];
    private readonly List<Node> _sparkles = [];
    private Action<bool> _onClosed = null!;
    private Node _product = null!;
    private Node _countdown = null!;
    private Label _secondsLeft = null!;
    private float _elapsed;

    private bool IsFinished => _elapsed >= Length;

    /// <summary>When it is closed, calls back with whether it had played to its end.</summary>
    public static void Open(Advert advert, Action onClicked, Action<bool> onClosed)
    {
        var placard = new AdPlacard { _onClosed = onClosed };
        var layer = Overlay.Open("AdPlacard", (painter, rect) => placard.DrawBackdrop(painter, rect, advert.Tone));
        placard.BuildPitch(layer, advert, onClicked);
        placard.BuildFrame(layer);
        // Needs the nodes that both build steps assign, and hides those whose time has not come
        // before the first update.
        placard.Pose();
        layer.Add(placard);
    }

    protected override void OnUpdate()
    {
        // Unscaled, so that the countdown runs on even when game time is slowed or stopped.
        _elapsed += Time.UnscaledDeltaTime;
        Pose();
    }

    private void BuildPitch(Node layer, Advert advert, Action onClicked)
    {
        var body = layer.Box(0, 0, Screen.Width, Screen.Height);
        body.Name = "Advert";
        // The whole advert is one button; pressing it reports a click and leaves the placard open.
        body.Add<Button>().OnClick.AddListener(onClicked);

        var name = body.Box(Margin, 200, Inner, 170).Heading(advert.Name, 120, Color.White);
        (name.ShadowColor, name.ShadowOffset) = (advert.Tone.Edge, new Vector2(0, -10));
        Enter(name.Node, 0.1f);

        var slogan = body.Box(170, 380, 740, 88).Plate(Palette.Ink.WithAlpha(0.85f), 44);
        slogan.Box(24, 0, 692, 88).Sentence(advert.Slogan, 44, Color.White);
        Enter(slogan, 0.7f);

        var stage = body.Box(230, 500, 620, 620);
        // The shadow belongs to the stage and not to the product, so it stays put while Pose bobs
        // the picture above it.
        stage.Box(130, 560, 360, 52).Add(new Drawing((painter, rect) => painter.FillEllipse(rect, Palette.Ink.WithAlpha(0.22f))));
        _product = stage.Box(30, 0, 560, 560).Picture(advert.Picture);
        Enter(stage, 0.3f);
        // Not registered with Enter, because Pose sets their scale itself.
        _sparkles.AddRange(SparklePlaces.Select(place => body.Box(place.X, place.Y, 96, 96).Picture("ui/sparkle")));

        foreach (var (index, claim) in advert.Claims.Index())
        {
            var card = body.Box(120, 1170 + 140 * index, 840, 112).Card(Palette.Card);
            card.Box(24, 20, 72, 72).Plate(Palette.Green.Face, 36).Box(14, 14, 44, 44).Picture("ui/check");
            card.Box(120, 0, 696, 112).Heading(claim, 44, Palette.Ink, TextAlignment.Left);
            // One claim a second: three cards enter at 1.4, 2.4 and 3.4, all before the countdown
            // ends.
            Enter(card, 1.4f + index);
        }
    }

    private void BuildFrame(Node layer)
    {
        var top = layer.Box(0, 0, Screen.Width, 168).Plate(Palette.Bar, new CornerRadii(48, 0, 0, 48));
        top.Box(Margin, 52, 300, 64).Plate(Palette.Yellow.Face, 32).Box(0, 0, 300, 64).Heading("STAND-IN AD", 32, Palette.Ink);
        top.Box(932, 28, 112, 116).PushButton("Close ad", Palette.Red, Close).Box(28, 24, 56, 56).Picture("ui/close");

        var bottom = layer.Box(0, 1640, Screen.Width, 280).Plate(Palette.Bar, new CornerRadii(0, 48, 48, 0));
        bottom.Box(Margin, 196, Inner, 56).Sentence("The product is invented. No money is involved.", 32, Palette.Paper);
        _countdown = bottom.Box(120, 44, 840, 132).Add(new Drawing(DrawCountdown)).Node;
        _secondsLeft = _countdown.Box(0, 0, 840, 132).Heading("", 48, Color.White);

        var collect = bottom.Box(120, 44, 840, 132);
        collect.TextButton("Collect reward", Palette.Green, Close);
        // Takes the countdown's place in the same rectangle at the moment IsFinished turns true,
        // so this button can only report a full view.
        Enter(collect, Length);
    }

    private void Enter(Node node, float start) => _entrances.Add((node, start));

    private void Pose()
    {
        foreach (var (node, start) in _entrances)
        {
            node.SetActive(_elapsed >= start);
            // Grows from 0.4 to full size within EntranceSeconds, overshooting a little on the
            // way; the clamp holds it at full size afterwards.
            node.LocalScale = new Vector3(0.4f + 0.6f * Ease.OutBack.Evaluate(Maths.Clamp01((_elapsed - start) / EntranceSeconds)));
        }

        _product.AnchoredPosition = _product.AnchoredPosition with { Y = -280 + 16 * MathF.Sin(_elapsed * 3) };
        _product.LocalRotation = Rotations.Euler(new Vector3(0, 0, 4 * MathF.Sin(_elapsed * 2)));
        foreach (var (index, sparkle) in _sparkles.Index())
            sparkle.LocalScale = new Vector3(0.6f + 0.4f * MathF.Sin(_elapsed * 4 + index * 2));

        _countdown.SetActive(!IsFinished);
        // Rounded up, so it reads 5 at the start and 1 at 4.2 seconds, and never 0 while it is
        // visible.
        if (!IsFinished)
            _secondsLeft.Text = $"Reward in {Maths.CeilToInt(Length - _elapsed)}";
    }

    private void Close()
    {
        // The layer goes before the callback runs. "Close ad" at 3 seconds reports false, but at 6
        // seconds true, just like "Collect reward".
        Node.SetActive(false);
        Node.Destroy();
        _onClosed(IsFinished);
    }

    private void DrawBackdrop(Painter painter, Rect rect, Tone tone)
    {
        painter.FillRect(rect, tone.Face);
        var light = Color.Lerp(tone.Face, Color.White, 0.16f);
        for (var ray = 0; ray < Rays; ray++)
        {
            // Rays start 30 degrees apart and are 15 wide, so light and dark alternate evenly as
            // they turn.
            var angle = _elapsed * 0.25f + ray * MathF.Tau / Rays;
            painter.FillPolygon([ProductCentre, Tip(angle), Tip(angle + MathF.PI / Rays)], light);
        }

        painter.FillEllipse(new Rect(ProductCentre, Vector2.Zero).Inflate(310), Color.Lerp(tone.Face, Color.White, 0.6f));

        static Vector2 Tip(float angle) => ProductCentre + 1300 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private void DrawCountdown(Painter painter, Rect rect)
    {
        painter.FillRoundRect(rect, 36, Palette.Ink);
        var track = rect.Inflate(-10);
        // Starts at 56, twice the corner radius, so that the rounded ends fit; an 820 wide track
        // is filled to 438 at half time.
        painter.FillRoundRect(track with { Width = Maths.Lerp(56, track.Width, _elapsed / Length) }, 28, Palette.Blue.Edge);
    }
}
