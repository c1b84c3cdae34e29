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

        if (!Uri.TryCreate(hasScheme ? address : "http://" + address, UriKind.Absolute, out var uri))
            return Hidden;

        var masked = new StringBuilder($"{uri.Scheme}://");
        if (uri.UserInfo.Length > 0)
            masked.Append(Hidden).Append('@');

        masked.Append(uri.Host);
        if (!uri.IsDefaultPort)
            masked.Append(':').Append(uri.Port);

        masked.Append(uri.AbsolutePath);
        if (uri.Query.Length > 1)
            masked.Append('?').AppendJoin('&', uri.Query[1..].Split('&').Select(MaskValue));

        if (uri.Fragment.Length > 0)
            masked.Append('#').Append(Hidden);

        return masked.ToString();
    }

    // A part without a name may be a bare token, so it is hidden whole.
    private static string MaskValue(string part) => part.IndexOf('=') is > 0 and var equals ? part[..(equals + 1)] + Hidden : Hidden;
}
