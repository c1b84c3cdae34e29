using System.Runtime.CompilerServices;
using Loftwick.Tools;

// The engine's clock, scene and log are process-wide, so only one host can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Loftwick.Tests;

/// <summary>What holds for every test.</summary>
internal static class TestSetup
{
    // A test that looks at a blurred backdrop switches this off in its own options.
    [ModuleInitializer]
    public static void DrawCheaply() => RigOptions.DrawsCheaplyByDefault = true;
}
