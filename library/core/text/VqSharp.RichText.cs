/*
 * Builds rich-text markup as strings, with Append variants that add the same strings to a
 * StringBuilder and return it for chaining. TextAnimation uses the alpha tags to reveal a text
 * over many frames, and PauseAfter sets its waits.
 */
using System.Collections;
using System.Text;

namespace Loftwick.Library;

public static partial class VqSharp
{
    public static string HtmlTag(string tag) => "<{0}>".F(tag);

    public static string HtmlTag(string tag, string value) => "<{0}={1}>".F(tag, value);

    /// <summary>
    /// Empty content gives no tags at all, so callers need not check for it.
    /// </summary>
    public static string HtmlTagWrap(string tag, string? content) => content.IsNullOrEmpty() ? "" : "<{0}>{1}</{0}>".F(tag, content);

    public static string HtmlTagWrap(string tag, string value, string? content) =>
        content.IsNullOrEmpty() ? "" : "<{0}={1}>{2}</{0}>".F(tag, value, content);

    /// <summary>
    /// The alpha follows the colour's hex as two digits, rounded: 0.5 gives 128, written 80.
    /// </summary>
    public static string HtmlTagWrap(string? content, Color color) =>
        HtmlTagWrap("color", $"{color.ToHex()}{Maths.RoundToInt(Maths.Clamp01(color.A) * 255):X2}", content);

    /// <summary>
    /// The fraction is cut off here, not rounded: 0.5 gives 127, written 7F. Clamping keeps the
    /// number within two digits.
    /// </summary>
    public static string HtmlTagAlpha(float alpha01) => HtmlTag("alpha", $"#{(int)(Maths.Clamp01(alpha01) * 255):X2}");

    /// <summary>
    /// The alpha tag is not closed. A second one sets full opacity for whatever follows, even if
    /// the text before was fainter.
    /// </summary>
    public static string HtmlTagWrapAlpha(string? content, float alpha01) => HtmlTagAlpha(alpha01) + content + HtmlTagAlpha(1);

    public static StringBuilder AppendHtmlTag(this StringBuilder builder, string tag) => builder.Append(HtmlTag(tag));

    public static StringBuilder AppendHtmlTag(this StringBuilder builder, string tag, string value) => builder.Append(HtmlTag(tag, value));

    public static StringBuilder AppendHtmlText(this StringBuilder builder, string tag, string? content) =>
        builder.Append(HtmlTagWrap(tag, content));

    public static StringBuilder AppendHtmlText(this StringBuilder builder, string tag, string value, string? content) =>
        builder.Append(HtmlTagWrap(tag, value, content));

    public static StringBuilder AppendHtmlAlpha(this StringBuilder builder, string? content, float alpha) =>
        builder.Append(HtmlTagWrapAlpha(content, alpha));

    public static StringBuilder AppendHtmlBold(this StringBuilder builder, string? content) => builder.AppendHtmlText("b", content);

    public static StringBuilder AppendHtmlItalics(this StringBuilder builder, string? content) => builder.AppendHtmlText("i", content);

    public static StringBuilder AppendHtml(this StringBuilder builder, string? content, Color color) =>
        builder.Append(HtmlTagWrap(content, color));

    public static StringBuilder AppendHtmlLink(this StringBuilder builder, string? content) =>
        builder.AppendHtmlText("link", "dummy", content);

    public static StringBuilder AppendHtmlLink(this StringBuilder builder, string? content, Color color) =>
        builder.AppendHtmlLink(HtmlTagWrap(content, color));

    /// <summary>A routine that fades the text in word by word, pausing at punctuation, and feeds each frame's rich text.</summary>
    public static IEnumerator TextAnimation(string fullText, Action<string> feed, float characterFadeInSpeed)
    {
        var words = fullText.Split(' ');
        var visible = new StringBuilder();
        var index = 0;
        // Runs from 1 down to 0 for each word, whose opacity is 1 - fade, so a word starts out
        // invisible.
        var fade = 1f;
        var speed = characterFadeInSpeed * 0.1f;

        while (true)
        {
            fade -= Time.DeltaTime * speed;
            if (fade < 0)
            {
                // The word that has just finished sets the wait. Nothing is fed meanwhile, so the
                // last text stays on display.
                for (var pause = PauseAfter(words[index]); pause > 0; pause -= Time.DeltaTime)
                    yield return null;

                // Tags and doubled blanks show nothing, so they take no time.
                do
                    visible.Append(words[index++]).Append(' ');
                while (index < words.Length && words[index] is "" or ['<', ..]);

                if (index == words.Length)
                    break;

                // Adding 1 instead of assigning it carries the overshoot into the next word: -0.05
                // becomes 0.95.
                fade += 1;
                // Longer words fade more slowly: at a speed of 12, a five-letter word gets 12 / 6
                // = 2 and takes half a second.
                speed = characterFadeInSpeed / (words[index].Length + 1);
            }

            // The finished words with their blanks are as long as the current word's offset in the
            // full text. For "a bb cc" at "bb", 2 + 2 = 4 leaves " cc".
            var hidden = fullText[(visible.Length + words[index].Length)..];
            // The rest is fed too, at zero alpha, so the whole text is present from the first
            // frame.
            feed(visible + HtmlTagAlpha(1 - fade) + words[index] + HtmlTagAlpha(0) + hidden);
            yield return null;
        }

        // The last feed is the plain text, without the alpha tags of the animation.
        feed(fullText);
    }

    /// <summary>
    /// Seconds to wait, judged by the last character alone: "Wait..." gives 0.4, and an empty word
    /// gives 0.
    /// </summary>
    private static float PauseAfter(string word) => word switch
    {
        [.., '!'] => 0.6f,
        [.., ','] => 0.2f,
        [.., '.'] => 0.4f,
        [.., ':'] => 0.15f,
        _ => 0,
    };
}
