/*
 * Draws the inspector page of a rounded graphic and checks its canvas, corners and position data
 * against the tags that the material's shader declares. Inspect runs the sections in turn, or only
 * the module list while that is open, and asks for new vertices if anything changed. Mismatches
 * become warnings, some with a button that mends them. The list of materials seen so far is
 * static, so a material met on one graphic's page can be picked on another's.
 */
using Loftwick.Engine.Materials;
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class RoundedGraphic : IVEXI
{
    private const string info =
        "Rounded Graphic component provides additional data to pixel perfect UI shaders. Those shaders will often not display correctly "
        + "in the scene view. Also they may be tricky at times so take note of all the warnings and hints that my show in this inspector. "
        + "When Canvas is set To ScreenSpace-Camera it will also provide adjustive softening when scaled";

    private static readonly List<Material> _compatibleMaterials = [];

    /// <summary>The graphic whose page was drawn last, on which the modules' rows act.</summary>
    private static RoundedGraphic? inspected;

    [Transient] private CollectionMetaData? _modulesMeta;
    private bool _showModules;

    static RoundedGraphic() => RunState.OnReset(() =>
    {
        _compatibleMaterials.Clear();
        inspected = null;
    });

    /// <summary>
    /// Null for a missing material as well as an untagged one, so a single check covers both.
    /// </summary>
    private Material? TaggedMaterial => ShaderTags.PixelPerfectUi.Has(Material) ? Material : null;

    private bool ExpectsScreenPosition => Declares(ShaderTags.PixelPerfectUis.Position);

    private bool ExpectsAtlasPosition => Declares(ShaderTags.PixelPerfectUis.AtlasedPosition);

    private bool ExpectsFadePosition => Declares(ShaderTags.PixelPerfectUis.FadePosition);

    private bool ExpectsPosition => ExpectsScreenPosition || ExpectsAtlasPosition || ExpectsFadePosition;

    public void Inspect()
    {
        inspected = this;
        var changes = vexi.ChangeTrackStart();
        vexi.FullWindow.DocumentationClickOpen(info, "About Rounded Graphic").nl();

        if (!_showModules)
        {
            InspectCanvas();
            InspectCorners();
            InspectMaterial();
            InspectShader();
            InspectColor();
            InspectPositionData();
            InspectSprite();
            InspectFlags();
        }

        _modulesMeta ??= new CollectionMetaData("Modules");
        // An edited list is encoded back into ConfigStd at once, so the stored configuration
        // follows it.
        if (_modulesMeta.enter_List<RoundedButtonModuleBase?>(_modules, ref _showModules, RoundedButtonModuleBase.all, out _).nl())
            ConfigStd = Encode().CfgData;

        // Some rows write straight into fields, such as the corners and the fade position, so new
        // vertices are asked for here, once for the whole page.
        if (changes.Changed)
            SetVerticesDirty();
    }

    /// <summary>
    /// Warns while the canvas does not pass the channel. The button adds only this flag and leaves
    /// the others as they are.
    /// </summary>
    private static void RequireChannel(Canvas canvas, ShaderChannels channel, string warning, string fix)
    {
        if (canvas.ShaderChannels.HasFlag(channel))
            return;

        warning.writeWarning();
        if (fix.Click().nl())
            canvas.ShaderChannels |= channel;
    }

    private bool Declares(ShaderTagValue value) => Material is not null && value.Has(Material);

    private void InspectCanvas()
    {
        if (Material is null)
            return;

        // The canvas is checked for an untagged shader too: it still needs the edge data.
        if (TaggedMaterial is null)
            "{0} doesn't have {1} tag".F(Material.Shader.Name, ShaderTags.PixelPerfectUi.tag).writeWarning();

        if (Canvas is { } canvas)
            InspectCanvas(canvas);
        else
            "No Canvas".writeWarning();
    }

    private void InspectCanvas(Canvas canvas)
    {
        RequireChannel(
            canvas,
            ShaderChannels.TexCoord1,
            "Material requires Canvas to pass Edges data trough Texture Coordinate 1 data channel",
            "Fix Canvas Texture Coordinate 1");

        if (ExpectsPosition && feedPositionData)
        {
            RequireChannel(
                canvas, ShaderChannels.TexCoord2, "Material requires Canvas to pass Position Data trough Texcoord2 channel", "Fix Canvas ");
            // Checked only once TexCoord2 is there, so that the fixes come in order. A shader that
            // declares the screen position is not asked for TexCoord3, while one with only atlas
            // or fade positions is.
            if (canvas.ShaderChannels.HasFlag(ShaderChannels.TexCoord2) && !ExpectsScreenPosition)
                RequireChannel(canvas, ShaderChannels.TexCoord3, "Material requires Canvas to pass Texoord3 channel", "Fix Canvas");
        }

        if (canvas.Mode != CanvasMode.World)
            return;

        "Rounded UI isn't always working on world space UI yet.".writeWarning();
        if ("Change to Overlay".Click())
            canvas.Mode = CanvasMode.ScreenOverlay;

        if ("Change to Camera".Click().nl())
            canvas.Mode = CanvasMode.ScreenCamera;
    }

    private void InspectCorners()
    {
        var linked = LinkedCorners;
        // The keyword must be the opposite of linked, so equal values mean that it is out of step:
        // linked corners with the keyword on turn it off. A missing material gives null, which
        // equals neither value. Drawing the page is enough to change the material.
        if (Material?.IsKeywordEnabled(UNLINKED_VERTICES) == linked)
            Material.SetKeyword(UNLINKED_VERTICES, !linked);

        if (vexi.toggle(ref linked, icon.Link, icon.UnLinked).nl())
            LinkedCorners = linked;

        // Runs after the toggle, so the labels already match the new state. An unlinked row casts
        // its index to Corner for its name, so array positions and enum values must agree.
        for (var i = 0; i < _roundedCorners.Length; i++)
            (linked ? "Courners" : ((Corner)i).ToString()).edit01(70, ref _roundedCorners[i]).nl();

        var wantsLinked = Declares(ShaderTags.PerEdgeRoles.LinkedCourners);
        // A shader without the per-edge tag makes no demand, so there is nothing to compare.
        if (!ShaderTags.PerEdgeData.Has(Material) || wantsLinked == linked)
            return;

        (wantsLinked ? "Material expects edge data to be linked" : "Material expects edge data to be Unlinked").writeWarning();
        if ("FIX".Click().nl())
            LinkedCorners = wantsLinked;
    }

    private void InspectMaterial()
    {
        // Destroyed materials go first, since the list outlives the graphics that brought them in.
        _compatibleMaterials.RemoveAll(material => material.IsDestroyed);
        if (TaggedMaterial is { } tagged && !_compatibleMaterials.Contains(tagged))
            _compatibleMaterials.Add(tagged);

        var chosen = Material;
        // Offers a choice if the list holds another material; otherwise a tagged material can be
        // renamed.
        if (_compatibleMaterials.Exists(material => material != chosen))
        {
            if (vexi.select(ref chosen, _compatibleMaterials, allowInsert: false).nl())
                Material = chosen;
        }
        else if (TaggedMaterial is { Name: var name } renamed
            && "Rename Material".editDelayed("Press Enter to finish renaming.", 120, ref name).nl())
        {
            renamed.Name = name;
        }

        if (!"Material".edit(60, ref chosen).nl())
            return;

        Material = chosen;
        // Null clears the graphic's material but does not enter the list. A material chosen by
        // hand joins it even without the tag.
        if (chosen is not null && !_compatibleMaterials.Contains(chosen))
            _compatibleMaterials.Add(chosen);
    }

    private void InspectShader()
    {
        if (TaggedMaterial is not { Shader: var shader } material)
            return;

        // Changes the material itself, so each graphic that uses it gets the new shader.
        if ("Shader".select(60, ref shader, CompatibleShaders, allowInsert: false))
            material.Shader = shader;

        // Read after the choice above, so the tip belongs to the shader now in use.
        if (Library.ShaderTags.ShaderTip.Get(material) is { Length: > 0 } tip)
            vexi.FullWindow.DocumentationClickOpen(tip, "Tip from shader tag");

        if ("Refresh compatible Shaders list".Click().nl())
            _compatibleShaders = null;
    }

    private void InspectColor()
    {
        var color = Color;
        if (vexi.edit(ref color).nl())
            Color = color;
    }

    private void InspectPositionData()
    {
        // Shown also when the shader wants no position but the graphic still feeds one, so that it
        // can be switched off.
        if (!ExpectsPosition && !feedPositionData)
            return;

        "Position Data".toggleIcon(feedPositionData, isOn => feedPositionData = isOn).nl();
        if (!feedPositionData)
        {
            if (ExpectsPosition)
                "Shader expects Position data".writeWarning();

            return;
        }

        "Position: ".editEnum(ref _positionDataType);
        vexi.FullWindow.DocumentationClickOpen(
            "Shaders that use position data often don't look right in the scene view.", "Camera dependancy warning").nl();

        if (TaggedMaterial is null)
            return;

        // Fade-out has a value of its own to edit, while the other two types are compared with the
        // tags. Atlas data for a shader that declares the screen position gives a warning, and so
        // does the reverse.
        if (_positionDataType == PositionDataType.FadeOutPosition)
            "Fade out at".edit(ref faeOutUvPosition).nl();
        else if (_positionDataType == PositionDataType.AtlasPosition && ExpectsScreenPosition)
            "Shader is expecting Screen Position".writeWarning();
        else if (_positionDataType == PositionDataType.ScreenPosition && ExpectsAtlasPosition)
            "Shader is expecting Atlased Position".writeWarning();

        if (!ExpectsPosition)
            "Shader doesn't have any PixelPerfectUI Position Tags. Position updates may not be needed".writeWarning();
    }

    private void InspectSprite()
    {
        if (Declares(ShaderTags.SpriteRoles.Hide))
            return;

        var sprite = Sprite;
        var role = Material is null ? "" : ShaderTags.SpriteRole.Get(Material);
        if ((role.IsNullOrEmpty() ? "Sprite" : role).edit(ref sprite).nl())
            Sprite = sprite;

        // The local already holds a newly picked sprite, so the button appears as soon as its size
        // differs from the node's.
        if (sprite is not null && !sprite.Size.Approximately(Node.Size) && "Set Native Size".Click().nl())
            SetNativeSize();
    }

    private void InspectFlags()
    {
        "Maskable".toggleIcon(Maskable, isOn => Maskable = isOn);
        vexi.FullWindow.DocumentationClickOpen("Will the graphic work with Masking").nl();

        var takesHits = RaycastTarget;
        if ("Click-able".toggleIcon("Is RayCast Target", ref takesHits).nl())
            RaycastTarget = takesHits;
    }
}
