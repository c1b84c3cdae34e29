namespace Loftwick.Library.Tools;

/// <summary>Whether debug options are shown, and whether a debug build plays at being a release.</summary>
public static partial class VqDebug
{
    private const string EmulateReleaseKey = "vq_emlRls";

    private static bool _forceDebug;
    private static Preference_Bool _emultateRelease = new(EmulateReleaseKey, false);

    static VqDebug() => RunState.OnReset(() =>
        (_forceDebug, _emultateRelease, _testValue) = (false, new Preference_Bool(EmulateReleaseKey, false), 0));

    public static bool ShowDebugOptions => _forceDebug || App.IsDebug;

    /// <summary>Always true without debug options. The value set is stored either way.</summary>
    public static bool IsRelease
    {
        get => !ShowDebugOptions || _emultateRelease.GetValue();
        set => _emultateRelease.SetValue(value);
    }

    /// <summary>Shows debug options for the rest of the run, in any build.</summary>
    public static void ForceDebugOption() => _forceDebug = true;
}
