using System.Globalization;

namespace Loftwick.Library.Tools;

public static partial class VqUtils
{
    private const int LastSection = 11;
    private const float FastestTimeScale = 4;

    // Every asset ships with the game, so no bundle is ever downloaded and cached.
    private const int BundleCaches = 0;

    private static int inspectedSection = -1;
    private static int inspectedData = -1;

    /// <summary>The page that gathers all the library's tools.</summary>
    public static void InspectAllUtils()
    {
        vexi.nl();
        if ("Debug".isEntered(ref inspectedSection, 0).nl())
            VqDebug.Inspect();

        if ("Data".isEntered(ref inspectedSection, 1).nl())
            InspectData();

        "Logs".enter_Inspect(VqLog.LogHandler, ref inspectedSection, 2).nl();

        if ("Profiler".isEntered(ref inspectedSection, 3).nl())
            InspectMemory();

        if ("Time & Audio".isEntered(ref inspectedSection, 4).nl())
            InspectClocks();

        if ("Services".isEntered(ref inspectedSection, 5).nl())
            Service.Collector.Inspect();

        "Screen Shots".enter_Inspect(screenShots, ref inspectedSection, 6).nl();
        "Json Inspector".enter_Inspect(jsonInspector, ref inspectedSection, 7).nl();

        if ("ICfg Inspector".isEntered(ref inspectedSection, 8).nl())
            iCfgExplorer.Inspect(null);

        if ("Gui Styles".isEntered(ref inspectedSection, 9).nl())
            VEXI_Styles.Inspect();

        if ("Texture Utils".isEntered(ref inspectedSection, 10).nl())
            "Only in Editor".writeWarning();

        var routines = VqAsync.DefaultCoroutineManager;
        "Managed Coroutines [{0}]".F(routines.GetActiveCoroutinesCount).enter_Inspect(routines, ref inspectedSection, LastSection).nl();

        vexi.IsEnteredCheckLast(ref inspectedSection, LastSection);
    }

    private static void InspectData()
    {
        if (inspectedData == -1 && "Player Data Folder".Click().nl())
        {
            TypedInput.OpenFolder(App.PersistentPath);
            vexi.SetCopyPasteBuffer(App.PersistentPath);
        }

        if (!"Cache".isEntered(ref inspectedData, 1).nl())
            return;

        if (BundleCaches.ToString(CultureInfo.InvariantCulture).ClickConfirm("clCach").nl())
            vexi.GameView.ShowNotification("Bundles were cleared");

        "Caches".nl(VEXI_Styles.ListLabel);
    }

    private static void InspectMemory()
    {
        var lastCollection = GC.GetGCMemoryInfo();
        var used = GC.GetTotalMemory(forceFullCollection: false);
        var reserved = Math.Max(used, lastCollection.TotalCommittedBytes);

        "Managed heap: {0}".F(ToMegabytes(reserved)).nl();
        "Managed heap in use: {0}".F(ToMegabytes(used)).nl();
        "Temporary allocations: {0}".F(ToMegabytes(lastCollection.GenerationInfo[0].SizeBeforeBytes)).nl();
        "Total allocated: {0}".F(ToMegabytes(Environment.WorkingSet)).nl();
        "Reserved but unused: {0}".F(ToMegabytes(reserved - used)).nl();

        if ("Unload Unused Assets".Click().nl())
            Resources.UnloadUnusedAssets();
    }

    private static void InspectClocks()
    {
        Duration("Time", Time.Elapsed);
        Duration("Audio clock", AudioMixer.Clock);
        "Schedule clips by the audio clock: PlayScheduled(AudioMixer.Clock + delay).".writeHint();
        "A clip's exact duration is (double)clip.Samples / clip.Frequency.".writeHint();

        Duration("Unscaled time", Time.UnscaledElapsed);
        "Frame count: {0}".F(Time.FrameCount).nl();

        var scale = Time.Scale;
        if ("Time Scale".edit(90, ref scale, 0, FastestTimeScale))
            Time.Scale = scale;

        if (!Maths.Approximately(Time.Scale, 1) && icon.Refresh.ClickUnFocus())
            Time.Scale = 1;

        vexi.nl();
        Duration("Delta time", Time.DeltaTime);
        Duration("Real time", VqEngine.TimeSinceStartup);

        var frameRate = Time.TargetFrameRate;
        if ("Frame-Rate".edit(90, ref frameRate).nl() && frameRate > 0)
            Time.TargetFrameRate = frameRate;

        static void Duration(string name, double seconds) => "{0}: {1}".F(name, VqSharp.SecondsToReadableString(seconds)).nl();
    }
}
