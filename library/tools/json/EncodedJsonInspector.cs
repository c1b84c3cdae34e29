namespace Loftwick.Library.Tools;

/// <summary>Shows a JSON text as a tree. It splits one level at a time into names and raw texts, and never parses a value.</summary>
public sealed partial class EncodedJsonInspector(string? text)
{
    // The names of the nodes being drawn, outermost first, for error messages.
    private static readonly List<string> inspectedPath = [];

    private JsonBase rootJson = new JsonString(text);
    private bool triedToDecodeAll;

    static EncodedJsonInspector() => RunState.OnReset(inspectedPath.Clear);

    public EncodedJsonInspector() : this("")
    {
    }

    /// <summary>Whatever stood before the first bracket, once everything has been decoded.</summary>
    public string jsonDestination { get; private set; } = "";

    public JsonBase Root => rootJson;

    /// <summary>Opens one level of a text node in place. A text that is no collection is marked as a plain value.</summary>
    public static bool TryDecode(ref JsonBase node)
    {
        if (node.AsJsonString is not { } text)
            return false;

        var decoded = text.TryDecodeString();
        if (decoded is null)
            text.dataOnly = true;
        else
            node = decoded;

        return decoded is not null;
    }

    public void TryToDecodeAll()
    {
        triedToDecodeAll = true;
        if (rootJson.AsJsonString is { data.Length: > 0 } root)
        {
            var bracket = root.data.AsSpan().IndexOfAny('{', '[');
            var start = bracket < 0 ? root.data.Length : bracket;
            (jsonDestination, root.data, root.dataOnly) = (root.data[..start], root.data[start..], false);
        }

        bool opened;
        do
            opened = rootJson.DecodeAll(ref rootJson);
        while (opened);
    }

    /// <summary>Keeps a name on the path while a node draws its children.</summary>
    private sealed class PathAdd : IDisposable
    {
        public PathAdd(string name) => inspectedPath.Add(name);

        public void Dispose() => inspectedPath.RemoveLast(1);
    }
}
