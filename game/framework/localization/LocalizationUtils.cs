namespace Loftwick.Game.Framework;

/// <summary>The one lookup of player-facing texts.</summary>
public static class LocalizationUtils
{
    private static ResourceService? _resourceService;

    static LocalizationUtils() => RunState.OnReset(() => _resourceService = null);

    public static void Initialize(ResourceService resourceService) => _resourceService = resourceService;

    /// <summary>Never fails: an unknown key, or any key before start-up, comes back as itself.</summary>
    public static string GetLocalizedString(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("GetLocalizedString: string is null");
            return "";
        }

        return _resourceService?.Localization.GetString(key) ?? key;
    }
}
