using Loftwick.Library;
using Loftwick.Library.Inspector;

namespace Loftwick.Tools;

/// <summary>The errors that the game logs on purpose when a player or an outside service gets in its way.</summary>
public static class ToleratedErrors
{
    private static readonly string[] Texts =
    [
        // A payout of zero, and a drag against a list that scrolls by itself.
        "(OK in Tutor)",
        "Scroll animation was contested",

        // The player was quicker than the guide, and has left the window or bought the item already.
        "Couldn't find Tutorial Target",
        "Purchase failed because AlreadyPurchased",

        // Outside services that are down.
        "Send analytic to",
        "Trying to get remote time resulted in fail",
        "MessageResultOperation",
        "IAP: No info for",
        "IAP: info is null",
        "has no price while filling",
        "The token request failed",
        "The store failed to initialize",
        "The social SDK is not initialized",
        "before FixDependencies has finished",
    ];

    private static readonly string[] DebugToolTexts =
    [
        // A tutorial's event raised with nobody listening: after the plain reset, or when the tutorial is stopped twice.
        "caused error System.Collections.Generic.KeyNotFoundException",

        // A window opened out of the blue, and a stat typed beyond its maximum.
        "Instagram window has no data",
        "This cohort does not contain the range definition",
    ];

    /// <summary>An exception is never one of them.</summary>
    /// <param name="isDebug">The build has the inspector, whose search boxes a player may fill in any round.</param>
    /// <param name="withDebugTools">The player also clicks through the inspector's pages and the cheats.</param>
    public static bool Include(LogEntry error, bool isDebug, bool withDebugTools) =>
        error.Type == LogType.Error &&
        (Texts.Any(error.Message.Contains) || (isDebug && IsBadSearchPattern(error)) || (withDebugTools && ComesOfDebugTools(error)));

    /// <summary>A search box takes a regular expression, and says once for each pattern that does not parse why it matches nothing.</summary>
    private static bool IsBadSearchPattern(LogEntry error) =>
        error.Message.StartsWith("Is Substring of(", StringComparison.Ordinal) &&
        error.StackTrace.Contains($"{typeof(VqSharp).FullName}.{nameof(VqSharp.IsSubstringOf)}(", StringComparison.Ordinal);

    /// <summary>The log is also how the inspector's pages answer nonsense typed into them.</summary>
    private static bool ComesOfDebugTools(LogEntry error) =>
        DebugToolTexts.Any(error.Message.Contains) || error.StackTrace.Contains(typeof(vexi).FullName!);
}
