namespace Loftwick.Game.Screens;

/// <summary>What the welcome-back window and its stat lines have in common.</summary>
internal static class WelcomeParts
{
    public static void ShowTaken(Button button, Image icon, Sprite watched)
    {
        button.Interactable = false;
        icon.OverrideSprite = watched;
        icon.Node.SetActive(true);
    }

    public static string Colored(this string text, Color color) => text.Colored(color.ToHex()[1..]);

    public static void Trace(string message) => CustomDebug.Log(DebugLogType.WelcomeBack, message);
}
