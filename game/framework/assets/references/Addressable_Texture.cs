namespace Loftwick.Game.Framework;

/// <summary>A reference to a texture.</summary>
[Serializable]
public sealed class Addressable_Texture : InspectableAddressableGeneric<Texture>;
