using System.Collections.Immutable;
using Loftwick.Engine.Rendering;

namespace Loftwick.Tools;

/// <summary>How a <see cref="GameRig"/> starts the game. The default is a release build's first launch, on the shipped tables.</summary>
public sealed record RigOptions
{
    public bool IsDebug { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The JSON of tables that replace the shipped ones, by file name.</summary>
    public ImmutableDictionary<string, string> Tables { get; init; } = [];

    /// <summary>The entries of the save that the first launch finds, each value as JSON.</summary>
    public ImmutableDictionary<string, string> Save { get; init; } = [];

    /// <summary>LOFTWICK_* variables, which override the settings.</summary>
    public ImmutableDictionary<string, string> Variables { get; init; } = [];

    /// <summary>Runs at each launch, when the host and the stand-ins are up and the game is not.</summary>
    public Action<GameRig>? BeforeStart { get; init; }

    /// <summary>For runs that nobody looks at: each window that opens blurs a picture of the screen, which is slow at full size.</summary>
    public RigOptions WithTinyScreen() => this with { BeforeStart = BeforeStart + (_ => Screen.Resize(new Vector2Int(54, 96))) };

    public RigOptions WithTable(string file, string json) => this with { Tables = Tables.SetItem(file, json) };

    public RigOptions WithSaved(string key, string json) => this with { Save = Save.SetItem(key, json) };
}
