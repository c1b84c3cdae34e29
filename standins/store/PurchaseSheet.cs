using Loftwick.Engine.Animation;
using Loftwick.Engine.Rendering;

namespace Loftwick.StandIns;

/// <summary>The store's question: it slides up over the game, takes one answer, confirms a payment taken, and slides away.</summary>
internal sealed class PurchaseSheet : Component
{
    private const string Note = "No money is charged. This store is a stand-in, and has no idea how to take any.";
    private const string Receipt = "Bought. Nothing was charged.";

    // Short enough to clear the middle of the screen, where the game shows its own dialogs meanwhile.
    private const float Height = 680;
    private const float Margin = 48;
    private const float Inner = Screen.Width - 2 * Margin;
    private const float SlideSeconds = 0.22f;
    private const float ConfirmSeconds = 1.2f;

    private Func<bool, bool> _onAnswered = null!;
    private Action _onGone = null!;
    private Node _panel = null!;
    private Node _choice = null!;
    private Node _receipt = null!;
    private float _openness;
    private bool _isAnswered;
    private float _confirmedFor;

    /// <summary>
    /// Answers with true for Buy and false for Cancel as soon as the player chooses; a payment that the answer reports as taken is
    /// confirmed on the sheet before it goes. Calls <paramref name="onGone"/> once the sheet has gone.
    /// </summary>
    public static void Open(StoreListing listing, Func<bool, bool> onAnswered, Action onGone)
    {
        var sheet = new PurchaseSheet { _onAnswered = onAnswered, _onGone = onGone };
        var layer = Overlay.Open("PurchaseSheet", (painter, rect) => painter.FillRect(rect, Palette.Ink.WithAlpha(0.6f * sheet._openness)));
        sheet._panel = sheet.BuildPanel(layer, listing);
        layer.Add(sheet);
    }

    /// <summary>Whether the sheet still waits for Buy or Cancel.</summary>
    public bool IsAsking => !_isAnswered;

    protected override void OnUpdate()
    {
        if (_confirmedFor > 0)
            _confirmedFor -= Time.UnscaledDeltaTime;

        var isStaying = !_isAnswered || _confirmedFor > 0;
        _openness = Maths.MoveTowards(_openness, isStaying ? 1 : 0, Time.UnscaledDeltaTime / SlideSeconds);
        _panel.AnchoredPosition = _panel.AnchoredPosition with { Y = Height * (Ease.OutCubic.Evaluate(_openness) - 0.5f) - Screen.Height };
        if (isStaying || _openness > 0)
            return;

        Node.Destroy();
        _onGone();
    }

    private void Answer(bool isBought)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        if (!_onAnswered(isBought))
            return;

        _choice.SetActive(false);
        _receipt.SetActive(true);
        _confirmedFor = ConfirmSeconds;
    }

    private Node BuildPanel(Node layer, StoreListing listing)
    {
        var topCorners = new CornerRadii(0, 56, 56, 0);
        var panel = layer.Box(0, Screen.Height, Screen.Width, Height).Plate(Palette.Paper, topCorners);

        var header = panel.Box(0, -1, Screen.Width, 140).Plate(Palette.Bar, topCorners);
        header.Box(Margin, 30, 84, 84).Picture("ui/shop_bag");
        header.Box(152, 30, 560, 84).Heading("Corner Store", 56, Color.White, TextAlignment.Left);
        header.Box(792, 40, 240, 64).Plate(Palette.Yellow.Face, 32).Box(0, 0, 240, 64).Heading("STAND-IN", 32, Palette.Ink);

        var product = panel.Box(Margin, 172, Inner, 190).Card(Palette.Card);
        product.Box(28, 24, 142, 142).Picture("ui/app_icon");
        product.Box(200, 36, 510, 68).Heading(listing.Title, 46, Palette.Ink, TextAlignment.Left);
        product.Box(200, 104, 510, 52).Sentence("Loftwick", 36, Palette.SoftInk, TextAlignment.Left);
        product.Box(724, 47, 224, 96).Heading(listing.PriceText, 56, Palette.Green.Edge, TextAlignment.Right);

        var note = panel.Box(Margin, 392, Inner, 120).Plate(Palette.Warm, 36);
        note.Box(30, 24, 72, 72).Picture("standins/no_charge");
        note.Box(128, 4, 830, 112).Sentence(Note, 36, Palette.Ink, TextAlignment.Left);

        _choice = panel.Box(0, 536, Screen.Width, 120);
        _choice.Box(Margin, 0, 380, 120).TextButton("Cancel", Palette.Red, () => Answer(false));
        _choice.Box(Margin + 408, 0, Inner - 408, 120).TextButton("Buy", Palette.Green, () => Answer(true));

        _receipt = panel.Box(Margin, 536, Inner, 120).Plate(Palette.Green.Face, 36);
        _receipt.Name = "Receipt";
        _receipt.Box(30, 24, 72, 72).Picture("inline/success");
        _receipt.Box(128, 10, 830, 100).Heading(Receipt, 44, Color.White, TextAlignment.Left);
        _receipt.SetActive(false);
        return panel;
    }
}
