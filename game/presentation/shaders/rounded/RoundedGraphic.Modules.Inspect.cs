/*
 * Draws the inspector controls of the rounded graphic's modules. The corner module edits only its
 * own values, which its Update later applies. The other two act on the inspected graphic at once,
 * when a button is clicked or a slider moved, and keep only a texture property or a slider range
 * in the module.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class RoundedGraphic
{
    public abstract partial class RoundedButtonModuleBase : IVEXI
    {
        public virtual void Inspect()
        {
        }
    }

    public sealed partial class RoundedButtonCornersOnClick : IVEXI_ListInspect
    {
        public override void Inspect() => _roundedCorners.Nested_Inspect();

        public void InspectInList(ref int edited, int index)
        {
            "Normal".edit01(50, ref valueWhenOff).nl();
            "On Hover".edit01(ref valueWhenOver);

            if (icon.Enter.Click())
                edited = index;
        }
    }

    public sealed partial class RoundedButtonNativeSizeForOverlayOffset : IVEXI_ListInspect
    {
        public void InspectInList(ref int edited, int index)
        {
            // The texture is looked up on the graphic's material, so without one there is nothing
            // to pick or measure.
            if (inspected is not { Material: { } material } graphic)
            {
                "No Material".write();
                return;
            }

            var picked = referenceTexture;
            if (vexi.select_or_edit_TextureProperty(ref picked, material) && picked is not null)
                referenceTexture = picked;

            // A 256 by 128 texture with a tiling of (2, 1) makes the graphic 512 by 128.
            if (referenceTexture.Get(material) is { } texture && "Set Native Size for Texture, using it's Tile/Offset".Click())
                graphic.Node.SizeDelta = new Vector2(texture.Width, texture.Height) * referenceTexture.GetTiling(material);
        }
    }

    public sealed partial class RoundedButtonStretchedUniformOffset : IVEXI_ListInspect
    {
        public void InspectInList(ref int edited, int index)
        {
            if (inspected?.Node is not { } node)
                return;

            // The offsets are equal insets from the parent's edges only when the anchors span it
            // from (0, 0) to (1, 1), so until then the slider is withheld.
            if (!node.AnchorMin.Approximately(Vector2.Zero) || !node.AnchorMax.Approximately(Vector2.One))
            {
                if ("Stretch Anchors".Click())
                    (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);

                return;
            }

            if ("Refresh size ({0})".F(size).Click().nl())
                size = Math.Max(Math.Abs(node.Size.X), Math.Abs(node.Size.Y));

            // Only the left offset is read, but an edit writes all four sides: 10 gives (10, 10)
            // and (-10, -10), an inset of 10 all round.
            var offset = node.OffsetMin.X;
            if ("Offset".edit(ref offset, -size, size))
                (node.OffsetMin, node.OffsetMax) = (new Vector2(offset), new Vector2(-offset));
        }
    }
}
