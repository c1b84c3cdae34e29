/*
 * Edits the softness and outline gradient of a rounded material and returns whether anything
 * changed. Tracking has to start before the first row to cover them all.
 */
using Loftwick.Engine.Materials;
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

/// <summary>The inspector page of a material with one of the rounded shaders.</summary>
public sealed class PixelPerfectMaterialDrawer : VEXI_Inspector_Material
{
    private readonly ShaderProperty.FloatValue _softness = new(RoundedGraphic.EDGE_SOFTNESS_FLOAT);
    private readonly ShaderProperty.TextureValue _outlineGradient = new("_OutlineGradient");

    public override bool Inspect(Material mat)
    {
        var changes = vexi.ChangeTrackStart();
        vexi.toggleDefaultInspector(mat);
        mat.edit(_softness, "Softness", 0, 1).nl();
        mat.edit(_outlineGradient).nl();

        // Only shown here; the page of a RoundedGraphic sets the keyword to match its corners.
        if (mat.IsKeywordEnabled(RoundedGraphic.UNLINKED_VERTICES))
            "UNLINKED VERTICES".nl();

        return changes;
    }
}
