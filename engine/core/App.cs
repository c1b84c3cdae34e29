using Loftwick.Engine.Hosting;

namespace Loftwick.Engine;

/// <summary>The running application, as game code sees it: its folders, its life cycle and its window on the desktop.</summary>
public static class App
{
    private static readonly HostOptions Defaults = new();

    static App() => RunState.OnReset(() =>
    {
        FocusChanged = null;
        PauseChanged = null;
        Quitting = null;
        LowMemory = null;
    });

    /// <summary>Raised after the components have heard of the change, as are the other life-cycle events.</summary>
    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    public static event Action? Quitting;

    public static event Action? LowMemory;

    /// <summary>The logical screen, which is also world space: origin at the bottom left, y up.</summary>
    public static Vector2Int ScreenSize => new(1080, 1920);

    public static bool IsPlaying => true;

    public static bool IsEditor => false;

    public static bool IsDebug => Options.IsDebug;

    public static bool IsFocused => Host.Current is not { IsAway: true };

    public static string Version => Options.Version;

    /// <summary>The read-only folder that holds assets/ and data/.</summary>
    public static string ContentPath => Options.ContentPath;

    /// <summary>The player's own folder: save, settings and preferences.</summary>
    public static string PersistentPath => Running.PersistentPath;

    /// <summary>The writable project folder of the designer tools.</summary>
    public static string DataPath => Path.Combine(PersistentPath, "Assets");

    public static string Clipboard
    {
        get => Running.Clipboard;
        set => Running.Clipboard = value;
    }

    private static HostOptions Options => Host.Current?.Options ?? Defaults;

    private static Host Running => Host.Current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>Hands an address to the system's opener, or logs it where there is none.</summary>
    public static void OpenUrl(string url)
    {
        if (!Running.TryOpenUrl(url))
            Log.Info($"Nothing on this machine opens {AddressMask.Of(url)}");
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Running.RequestQuit();

    internal static void RaiseFocus(bool focused)
    {
        ComponentLoop.Broadcast(component => component.OnApplicationFocus(focused));
        Raise(FocusChanged, listener => listener(focused));
    }

    internal static void RaisePause(bool paused)
    {
        ComponentLoop.Broadcast(component => component.OnApplicationPause(paused));
        Raise(PauseChanged, listener => listener(paused));
    }

    internal static void RaiseQuit()
    {
        ComponentLoop.Broadcast(component => component.OnApplicationQuit());
        Raise(Quitting, listener => listener());
    }

    internal static void RaiseLowMemory() => Raise(LowMemory, listener => listener());

    // One failing listener must not keep a later one from saving.
    private static void Raise<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
