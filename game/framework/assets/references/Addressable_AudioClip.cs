namespace Loftwick.Game.Framework;

/// <summary>A reference to an audio clip.</summary>
[Serializable]
public sealed class Addressable_AudioClip : InspectableAddressableGeneric<AudioClip>;
