namespace Loftwick.Library;

/// <summary>A scene, stored as its path.</summary>
public sealed partial class SerializableSceneReference : INeedAttention
{
    public string ScenePath = "";

    /// <summary>Always null: only an editor could tell that the scene has moved.</summary>
    public string? NeedAttention() => null;

    public override string ToString() => ScenePath;
}
