using System.Net;

namespace Loftwick.Library;

public static partial class VqEngine
{
    public static double TimeSinceStartup => Time.RealTime;

    public static void SendEmail(string to) => OpenBrowser("mailto:" + to);

    public static void SendEmail(string email, string subject, string body) =>
        OpenBrowser("mailto:{0}?subject={1}&body={2}".F(email, MyEscapeUrl(subject), MyEscapeUrl(body)));

    public static string MyEscapeUrl(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    public static void OpenBrowser(string address)
    {
        // The system's opener would read such a text as one of its own options.
        if (address.StartsWith('-'))
            Log.Error("Not an address: {0}".F(address));
        else
            App.OpenUrl(address);
    }
}
