using System.Text;

namespace Loftwick.Engine;

/// <summary>One part of a multipart form: a text field, or a file when it has a file name.</summary>
public sealed record FormPart(string Name, byte[] Content, string? FileName = null)
{
    public FormPart(string name, string text) : this(name, Encoding.UTF8.GetBytes(text))
    {
    }
}
