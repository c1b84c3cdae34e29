/*
 * Draws the inspector views of the shader property and keyword handles. A property handle shows
 * its name for copying unless its type overrides Inspect with controls of its own. Edits to a
 * ColorFeature or a Feature go through their setters, so they change global shader state at once.
 */
namespace Loftwick.Library;

public static partial class ShaderProperty
{
    public abstract partial class BaseShaderPropertyIndex : IVEXI, IVEXI_ListInspect
    {
        public virtual void InspectInList(ref int edited, int index)
        {
            "Id: {0}".F(id).write(50);
            name.write_ForCopy();
        }

        public virtual void Inspect() => name.write_ForCopy();
    }

    public sealed partial class ColorFeature
    {
        public override void Inspect()
        {
            name.nl();
            (DirectiveEnabledForLastValue ? icon.Active : icon.InActive).nl();

            // Edited as a copy: passing latestValue by ref would change it without the global
            // colour and keyword following.
            var color = latestValue;
            if (vexi.edit(ref color).nl())
                GlobalValue = color;
        }
    }

    public sealed partial class TextureValue
    {
        private const int PreviewSize = 128;

        // Every texture handle previews the main texture that shaders see.
        public override void Inspect()
        {
            mainTexture.GlobalValue.draw(PreviewSize);
            vexi.nl();
        }
    }

    public sealed partial class Feature : IVEXI
    {
        public void Inspect()
        {
            // A property cannot be passed by ref, hence the local. It is assigned back only when
            // the toggle reports a change, so drawing alone does not touch the global keyword.
            var isOn = Enabled;
            if (vexi.toggleIcon(ref isOn, "Toggle On/Off"))
                Enabled = isOn;

            _name.write_ForCopy();
        }
    }

    public sealed partial class MaterialToggle : IVEXI
    {
        /// <summary>Edits the remembered value only: the handle knows no material.</summary>
        public void Inspect() => _name.toggleIcon(ref LastValue);
    }
}
