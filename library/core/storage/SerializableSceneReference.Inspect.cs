namespace Loftwick.Library;

public sealed partial class SerializableSceneReference : IVEXI
{
    /// <summary>Draws nothing: only an editor has a scene file to compare the path with.</summary>
    public void Inspect()
    {
    }
}
