namespace Loftwick.Game.Framework;

/// <summary>A reference to a data asset.</summary>
[Serializable]
public sealed class Addressable_DataAsset : InspectableAddressableGeneric<DataAsset>;
