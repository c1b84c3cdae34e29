using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Loftwick.Tools;

/// <summary>
/// The string literals in the game and its stand-ins, read from their assemblies: they show which texts and assets the code names.
/// </summary>
public static class CodeStrings
{
    public static IReadOnlySet<string> All { get; } = Read("Loftwick.Game").Union(Read("Loftwick.StandIns")).ToHashSet();

    /// <summary>Whether the code holds the name, or a stem such as "ui.tab." from which it can build it.</summary>
    public static bool Mention(string name) =>
        All.Contains(name) || Enumerable.Range(1, name.Length).Any(length => IsStem(name[..length]) && All.Contains(name[..length]));

    private static bool IsStem(string text) => text.Length > 4 && text[^1] is '.' or '_' or '/';

    private static HashSet<string> Read(string assemblyName)
    {
        using var image = new PEReader(File.OpenRead(Assembly.Load(assemblyName).Location));
        var metadata = image.GetMetadataReader();
        var literals = new HashSet<string>();

        var first = metadata.GetNextHandle(MetadataTokens.UserStringHandle(0));
        for (var handle = first; !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));

        return literals;
    }
}
