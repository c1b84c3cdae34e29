namespace Loftwick.Game.Framework;

/// <summary>A reference to a sprite.</summary>
[Serializable]
public sealed class Addressable_Sprite : InspectableAddressableGeneric<Sprite>;
