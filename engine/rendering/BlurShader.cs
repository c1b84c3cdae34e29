using Loftwick.Engine.Materials;

namespace Loftwick.Engine.Rendering;

/// <summary>Softens a texture as it is blitted; the deviation is in pixels of the target.</summary>
public sealed class BlurShader(string name, float sigma) : Shader(name)
{
    public float Sigma => sigma;
}
