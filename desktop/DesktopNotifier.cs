using System.ComponentModel;
using System.Diagnostics;
using Loftwick.Engine.Services;

namespace Loftwick.Desktop;

/// <summary>Shows a reminder through the desktop's notification command, where there is one.</summary>
internal static class DesktopNotifier
{
    public static void Show(LocalNotification notification)
    {
        if (CommandFor(notification) is not { } command)
            return;

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Info($"No reminder was shown: {error.Message}");
        }
    }

    // The texts are only ever arguments: no shell or script reads them.
    private static ProcessStartInfo? CommandFor(LocalNotification notification)
    {
        if (OperatingSystem.IsLinux())
            return new ProcessStartInfo("notify-send", ["--app-name=Loftwick", "--", notification.Title, notification.Body]);

        const string Script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
        return OperatingSystem.IsMacOS() ? new ProcessStartInfo("osascript", ["-e", Script, "--", notification.Title, notification.Body]) : null;
    }
}
