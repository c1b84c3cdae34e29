using System.Collections.Immutable;
using Loftwick.Engine.Hosting;

namespace Loftwick.Tools;

/// <summary>How a <see cref="GameRig"/> starts the game. The default is a release build's first launch, on the shipped tables.</summary>
public sealed record RigOptions
{
    /// <summary>Where nobody looks at the screen, as in the tests, this is set once before any options are made.</summary>
    public static bool DrawsCheaplyByDefault { get; set; }

    /// <summary>Makes the capture behind each window tiny and leaves it unblurred. At full quality that is much of a run's time.</summary>
    public bool DrawsCheaply { get; init; } = DrawsCheaplyByDefault;

    public bool IsDebug { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The wall time of the first launch, as an instant; the time server tells the same.</summary>
    public DateTime StartUtc { get; init; } = new HostOptions().StartUtc;

    /// <summary>The JSON of tables that replace the shipped ones, by file name.</summary>
    public ImmutableDictionary<string, string> Tables { get; init; } = [];

    /// <summary>The entries of the save that the first launch finds, each value as JSON.</summary>
    public ImmutableDictionary<string, string> Save { get; init; } = [];

    /// <summary>LOFTWICK_* variables, which override the settings.</summary>
    public ImmutableDictionary<string, string> Variables { get; init; } = [];

    /// <summary>Runs at each launch, when the host and the stand-ins are up and the game is not.</summary>
    public Action<GameRig>? BeforeStart { get; init; }

    public RigOptions WithTable(string file, string json) => this with { Tables = Tables.SetItem(file, json) };

    public RigOptions WithSaved(string key, string json) => this with { Save = Save.SetItem(key, json) };
}
