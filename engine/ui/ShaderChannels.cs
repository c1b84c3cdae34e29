namespace Loftwick.Engine.UI;

/// <summary>The texture channels of a mesh beyond the first.</summary>
[Flags]
public enum ShaderChannels
{
    None = 0,
    TexCoord1 = 1,
    TexCoord2 = 2,
    TexCoord3 = 4,
}
