/*
 * Drives the utility pages through their captions, as a user would, and checks the engine state or
 * the files that result. Open shows the page of all utilities and clicks down to one of them.
 * OpenScreenShots also spawns a camera and picks it, which the render button needs. Errors that a
 * step is meant to log are claimed with ExpectErrors.
 */
using System.Runtime.CompilerServices;
using Loftwick.Engine.Assets;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Immediate;
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Library;
using Loftwick.Library.Tools;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>The log, time, memory and screenshot pages.</summary>
public sealed class UtilsPageTests : PageFixture
{
    private const string Render = "Render Screenshoot from camera";

    /// <summary>
    /// Worked out on each read, so it follows the current persistent path.
    /// </summary>
    private static string ShotFolder => Path.Combine(App.PersistentPath, "ScreenShoots");

    [Fact]
    public void Saved_logs_can_be_filtered_and_are_bounded()
    {
        var gui = Open("Logs", "Save Logs", "Create Test Logs", "Serch Logs");
        ExpectErrors("Log Error");
        Assert.True(gui.Shows("Debug Log") && gui.Shows("Log Warning"));

        gui.Click(() => gui.After("Filter by warnings", GuiKind.Button));
        Assert.Equal(["Log Error"], gui.Captions.Intersect(["Debug Log", "Log Warning", "Log Error"]));

        // The numbering goes on from the three test logs, so 302 entries have been logged by the
        // end, of which 152 are kept.
        for (var i = 4; i <= 302; i++)
            Log.Info($"line {i}");

        Assert.Equal(152, VqLog.LogHandler.Logs.Count);
        // The second click on Save Logs switches saving off, which is why "unheard" is missing
        // from the five entries that were left.
        gui.ClickThrough("Clear All But 5", "YES", "Save Logs");
        Log.Info("unheard");
        Assert.Equal(["line 298", "line 299", "line 300", "line 301", "line 302"], VqLog.LogHandler.Logs.Select(entry => entry.Log));
    }

    [Fact]
    public void A_release_build_is_a_release_until_debug_options_are_forced()
    {
        using var release = new HeadlessHost(new HostOptions { IsDebug = false });
        // In a build without debugging this assignment has no effect by itself; ForceDebugOption
        // has to come first.
        VqDebug.IsRelease = false;
        Assert.True(VqDebug.IsRelease);

        VqDebug.ForceDebugOption();
        Assert.False(VqDebug.IsRelease);

        InspectorDriver.Show(release, VqDebug.Inspect).Click("Release");
        Assert.Equal((true, 1), (VqDebug.IsRelease, Preferences.GetInt("vq_emlRls", 0)));
    }

    /// <summary>
    /// One byte short of 1048576 still gives 0. The largest uint is one byte short of 4096 Mb, so
    /// it gives 4095, and it must not turn negative on the way. Both overloads have to agree.
    /// </summary>
    [Theory]
    [InlineData(1024 * 1024 - 1, "0 Mb")]
    [InlineData(1024 * 1024, "1 Mb")]
    [InlineData(uint.MaxValue, "4095 Mb")]
    public void Memory_is_shown_in_whole_megabytes_rounded_down(uint bytes, string shown) =>
        Assert.Equal((shown, shown), (VqUtils.ToMegabytes(bytes), VqUtils.ToMegabytes((long)bytes)));

    [Fact]
    public void The_clocks_take_a_scale_and_only_a_positive_frame_rate()
    {
        var gui = Open("Time & Audio");

        gui.Fill("Frame-Rate", "30");
        // Zero is not taken, so the rate stays at the 30 entered before.
        gui.Fill("Frame-Rate", "0");
        gui.Slide("Time Scale [1.000]", 0.75f);
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.InRange(Time.Scale, 2.8f, 3.2f);

        gui.Click("Refresh");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Unloading_drops_only_the_assets_that_nothing_refers_to()
    {
        // The local keeps a strong reference through the unloading, and its use in the later
        // assertion keeps it alive until then.
        var held = Resources.Load<TextAsset>("Data/jobs");
        var dropped = LoadAndForget("Data/skills");

        Open("Profiler", "Unload Unused Assets");

        Assert.False(dropped.IsAlive);
        Assert.Same(held, Resources.Load<TextAsset>("Data/jobs"));
        Assert.NotNull(Resources.Load<TextAsset>("Data/skills"));
    }

    [Fact]
    public void The_cache_button_is_labelled_with_the_number_of_caches_and_asks_first()
    {
        var gui = Open("Data", "Cache", "0");
        Assert.True(gui.Shows("YES"));

        gui.Click("YES");
        Assert.True(gui.Shows("0") && gui.Shows("Caches"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_screenshot_is_written_at_the_chosen_scale(bool isTransparent, float alpha)
    {
        var gui = OpenScreenShots();
        VqUtils.screenShots.AlphaBackground = isTransparent;
        // The caption is matched by its start, and Single fails unless exactly one button fits. No
        // shot has been taken yet, and the click opens nothing.
        gui.Click(() => gui.Find(gui.Captions.Single(caption => caption.StartsWith("Open Screen Shots Folder", StringComparison.Ordinal))));
        Assert.Empty(Host.OpenedUrls);

        gui.Fill("Img Name", "t");
        gui.Fill("Up Scale", "2");
        gui.Click(Render);

        var picture = Texture.FromPng(File.ReadAllBytes(Path.Combine(ShotFolder, "t.png")));
        Assert.Equal((2 * Screen.PixelSize.X, 2 * Screen.PixelSize.Y, alpha), (picture.Width, picture.Height, picture.GetPixel(5, 5).A));
    }

    [Fact]
    public void A_bad_name_or_an_impossible_size_writes_nothing_and_the_next_shot_works()
    {
        var gui = OpenScreenShots();

        // This name would put the file one level above the screenshot folder, which is why the
        // later search covers the whole persistent path.
        gui.Fill("Img Name", "../t");
        gui.Click(Render);
        gui.Fill("Img Name", "");
        // The screen is 540x960 here, so a scale of 900 asks for 486000x864000 pixels. The name is
        // cleared first, so that only the size can be refused.
        gui.Fill("Up Scale", "900");
        gui.ClickThrough("Take Very large ScreenShot", "YES");
        ExpectErrors("Not a file name", "There is no memory for the 486000x864000 pixels", "InsufficientMemoryException");
        Assert.Empty(Directory.GetFiles(App.PersistentPath, "*.png", SearchOption.AllDirectories));

        gui.Fill("Up Scale", "1");
        gui.ClickThrough(">Other Options [Show]", "Capture the screen");
        Host.Run(1);
        gui.Click("Grab the next frame");
        Host.Step();
        // The two captures need different names, or the second would replace the first and leave
        // one file.
        Assert.Equal(2, Directory.GetFiles(ShotFolder, "SS-*.png").Length);
    }

    /// <summary>
    /// Without NoInlining the loaded asset could stay referenced from the caller's stack frame, and
    /// the weak reference would still be alive after unloading.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndForget(string path) => new(Resources.Load<TextAsset>(path));

    private InspectorDriver Open(params string[] captions)
    {
        var gui = Show(VqUtils.InspectAllUtils);
        gui.ClickThrough(captions);
        return gui;
    }

    private InspectorDriver OpenScreenShots()
    {
        Spawn(new Camera()).Node.Name = "Eye";
        var gui = Open("Screen Shots");
        // The button appears only after a camera is picked, even though one is already in the
        // scene.
        Assert.False(gui.Shows(Render));
        Pick(gui, "Eye");
        return gui;
    }
}
