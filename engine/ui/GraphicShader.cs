using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.UI;

/// <summary>A shader that draws any image whose material uses it, in place of the plain sprite.</summary>
public abstract class GraphicShader(string name) : Shader(name)
{
    public abstract void Draw(Painter painter, Image image, Material material);
}
