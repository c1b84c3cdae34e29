namespace Loftwick.Library.Inspector;

/// <summary>A built-in text and its longer explanation, if any.</summary>
public sealed record LazyTranslation(string text, string? details = null)
{
    public override string ToString() => text;
}
