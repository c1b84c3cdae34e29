using System.Globalization;

namespace Loftwick.Desktop;

/// <summary>Settles the culture that the environment names before anything formats text, also when the runtime does not know it.</summary>
/// <remarks>
/// The runtime takes a culture that it does not know as the invariant one. Told by a switch in the environment to know only the
/// cultures that it ships with, it looks up the message of its refusal in the very culture that it is settling, and ends the
/// process for the recursion. With the invariant culture in place meanwhile, the message is found and the refusal handled.
/// </remarks>
internal static class UserCulture
{
    public static void Settle()
    {
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        _ = CultureInfo.CurrentCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InstalledUICulture;
    }
}
