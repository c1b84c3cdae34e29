using System.Text;

namespace Loftwick.Engine.Assets;

/// <summary>The content of a file, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes) : EngineObject
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes { get; } = bytes;

    public string Text => field ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
