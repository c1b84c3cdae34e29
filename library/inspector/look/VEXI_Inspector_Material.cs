namespace Loftwick.Library.Inspector;

/// <summary>The base of a page that edits a material.</summary>
public abstract class VEXI_Inspector_Material
{
    /// <summary>Does nothing: only an editor has a default page for materials.</summary>
    public void DrawDefaultInspector()
    {
    }

    /// <summary>Returns whether something changed.</summary>
    public abstract bool Inspect(Material mat);
}
