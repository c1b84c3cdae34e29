namespace Loftwick.Game.Screens;

/// <summary>The words of a tutorial step, under an optional header.</summary>
public sealed class TutorialBubbleText : ReactiveBehavior
{
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.1f;

    private CanvasGroup _canvasGroup = null!;

    public Label Text { get; private set; } = null!;
    public Label HeaderText { get; private set; } = null!;
    public Node Header { get; private set; } = null!;

    /// <summary>The bubble is invisible until it is given a text.</summary>
    public static TutorialBubbleText Attach(Node bubble, Label text, Label header)
    {
        var group = bubble.Group();
        group.Alpha = 0;
        return bubble.Add(new TutorialBubbleText { _canvasGroup = group, Text = text, HeaderText = header, Header = header.Node });
    }

    /// <summary>Takes text keys. A null header is hidden, while an empty one keeps its line.</summary>
    public void ShowText(string? text, string? headerText)
    {
        Text.Text = Localized(text).Uppercase();
        Header.SetActive(headerText is not null);
        HeaderText.Text = Localized(headerText);
        Fade(1, ShowSeconds);
    }

    public void Hide() => Fade(0, HideSeconds);

    private static string Localized(string? key) => string.IsNullOrEmpty(key) ? "" : LocalizationUtils.GetLocalizedString(key);

    private void Fade(float alpha, float seconds)
    {
        Collector.Clear();
        _canvasGroup.TweenAlpha(alpha, seconds).AddTCollector(Collector);
    }
}
