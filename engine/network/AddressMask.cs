using System.Text;

namespace Loftwick.Engine;

/// <summary>An address as it may be logged or shown: its user information and the values of its query hidden.</summary>
public static class AddressMask
{
    private const string Hidden = "***";

    /// <summary>"http://me:secret@host:8/in?key=value#part" becomes "http://***@host:8/in?key=***#***".</summary>
    /// <remarks>A text that is no web address is hidden whole, since nothing tells which part of it is secret.</remarks>
    public static string Of(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return "";
        // As for a request, a text without a scheme is taken as http; any other scheme is kept, so that "file:" shows its path.
        var hasScheme = address.Split('?')[0].Contains("://", StringComparison.Ordinal);
        if (!hasScheme && address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase))
            return "mailto:" + Hidden;

        // The query and the fragment are cut off before the address is read: a scheme without a query, such as "ftp:", would
        // otherwise keep the values as part of its path.
        var text = hasScheme ? address : "http://" + address;
        var cut = text.IndexOfAny(['?', '#']);
        if (!Uri.TryCreate(cut < 0 ? text : text[..cut], UriKind.Absolute, out var uri))
            return Hidden;

        var masked = new StringBuilder($"{uri.Scheme}://");
        if (uri.UserInfo.Length > 0)
            masked.Append(Hidden).Append('@');

        masked.Append(uri.Host);
        if (!uri.IsDefaultPort)
            masked.Append(':').Append(uri.Port);

        masked.Append(uri.AbsolutePath);
        var rest = cut < 0 ? "" : text[cut..];
        var fragment = rest.IndexOf('#');
        var query = fragment < 0 ? rest : rest[..fragment];
        if (query.Length > 1)
            masked.Append('?').AppendJoin('&', query[1..].Split('&').Select(MaskValue));

        if (fragment >= 0)
            masked.Append('#').Append(Hidden);

        return masked.ToString();
    }

    // A part without a name may be a bare token, so it is hidden whole.
    private static string MaskValue(string part) => part.IndexOf('=') is > 0 and var equals ? part[..(equals + 1)] + Hidden : Hidden;
}
