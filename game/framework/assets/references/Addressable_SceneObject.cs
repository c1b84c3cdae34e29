namespace Loftwick.Game.Framework;

/// <summary>A reference to a template.</summary>
[Serializable]
public sealed class Addressable_SceneObject : InspectableAddressableGeneric<Node>;
