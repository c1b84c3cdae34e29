using Loftwick.Engine.Animation;
using Loftwick.Engine.Rendering;

namespace Loftwick.StandIns;

/// <summary>The store's question: it slides up over the game, takes one answer and slides away.</summary>
internal sealed class PurchaseSheet : Component
{
    private const string Note = "No money is charged. This store is a stand-in, and has no idea how to take any.";
    private const float Height = 800;
    private const float Margin = 48;
    private const float Inner = Screen.Width - 2 * Margin;
    private const float SlideSeconds = 0.22f;

    private Action<bool> _onAnswered = null!;
    private Node _panel = null!;
    private float _openness;
    private bool? _isBought;

    /// <summary>Calls back with true for Buy and false for Cancel, once the sheet has gone.</summary>
    public static void Open(StoreListing listing, Action<bool> onAnswered)
    {
        var sheet = new PurchaseSheet { _onAnswered = onAnswered };
        var layer = Overlay.Open("PurchaseSheet", (painter, rect) => painter.FillRect(rect, Palette.Ink.WithAlpha(0.6f * sheet._openness)));
        sheet._panel = sheet.BuildPanel(layer, listing);
        layer.Add(sheet);
    }

    protected override void OnUpdate()
    {
        _openness = Maths.MoveTowards(_openness, _isBought is null ? 1 : 0, Time.UnscaledDeltaTime / SlideSeconds);
        _panel.AnchoredPosition = _panel.AnchoredPosition with { Y = Height * (Ease.OutCubic.Evaluate(_openness) - 0.5f) - Screen.Height };
        if (_isBought is not { } isBought || _openness > 0)
            return;

        Node.Destroy();
        _onAnswered(isBought);
    }

    private Node BuildPanel(Node layer, StoreListing listing)
    {
        var topCorners = new CornerRadii(0, 56, 56, 0);
        var panel = layer.Box(0, Screen.Height, Screen.Width, Height).Plate(Palette.Paper, topCorners);

        var header = panel.Box(0, -1, Screen.Width, 140).Plate(Palette.Bar, topCorners);
        header.Box(Margin, 30, 84, 84).Picture("ui/shop_bag");
        header.Box(152, 30, 560, 84).Heading("Corner Store", 56, Color.White, TextAlignment.Left);
        header.Box(792, 40, 240, 64).Plate(Palette.Yellow.Face, 32).Box(0, 0, 240, 64).Heading("STAND-IN", 32, Palette.Ink);

        var product = panel.Box(Margin, 184, Inner, 216).Card(Palette.Card);
        product.Box(30, 30, 156, 156).Picture("ui/app_icon");
        product.Box(214, 44, 500, 72).Heading(listing.Title, 46, Palette.Ink, TextAlignment.Left);
        product.Box(214, 116, 500, 52).Sentence("Loftwick", 36, Palette.SoftInk, TextAlignment.Left);
        product.Box(724, 60, 224, 96).Heading(listing.PriceText, 56, Palette.Green.Edge, TextAlignment.Right);

        var note = panel.Box(Margin, 442, Inner, 136).Plate(Palette.Warm, 36);
        note.Box(30, 32, 72, 72).Picture("standins/no_charge");
        note.Box(128, 8, 830, 120).Sentence(Note, 36, Palette.Ink, TextAlignment.Left);

        panel.Box(Margin, 620, 380, 132).TextButton("Cancel", Palette.Red, () => _isBought ??= false);
        panel.Box(Margin + 408, 620, Inner - 408, 132).TextButton("Buy", Palette.Green, () => _isBought ??= true);
        return panel;
    }
}
