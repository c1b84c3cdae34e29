using System.Text.RegularExpressions;
using Loftwick.Engine.UI;

namespace Loftwick.Tools;

/// <summary>Finds what a player must never see: a raw text key, a missing picture, text that leaves its box.</summary>
public static partial class ScreenCheck
{
    /// <summary>The faults of everything that shows now, including what is only scrolled out of sight.</summary>
    public static IEnumerable<string> Faults()
    {
        Layout.Flush();
        return Scenes.FindAll<Graphic>()
            .Where(graphic => graphic is { Enabled: true, Color.A: > 0, Canvas: not null } && CanvasGroup.AlphaOf(graphic.Node) > 0)
            .Select(graphic => FaultOf(graphic) is { } fault ? $"{fault} at {graphic.Node.Path}" : null)
            .OfType<string>()
            .Distinct();
    }

    private static string? FaultOf(Graphic graphic) => graphic switch
    {
        Label { Text: not "" } label => FaultOf(label, label.Fitted.PlainText),
        Image { ShownSprite.Name: "MissingSprite" } or Image { ShownSprite: null, HideWithoutSprite: true } => "missing sprite",
        _ => null,
    };

    private static string? FaultOf(Label label, string text)
    {
        if (label.Fitted.MissingSprite is { } sprite)
            return $"missing inline sprite \"{sprite}\"";

        if (KeyOrPlaceholder().Match(text) is { Success: true } key)
            return $"missing text \"{key.Value}\"";

        if (text.Any(character => !char.IsWhiteSpace(character) && !label.HasGlyph(character)))
            return $"the font cannot draw \"{text}\"";

        return label.Overflows ? $"\"{text}\" needs {label.Fitted.Size:0} but has {label.Node.Size:0}" : null;
    }

    // A key that is not in the table is shown as itself, and keys are words joined by dots.
    [GeneratedRegex(@"\b[A-Za-z_]{2,}(\.\d+)*(\.[A-Za-z_]\w+)+|\{\d\}")]
    private static partial Regex KeyOrPlaceholder();
}
