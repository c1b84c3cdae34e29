namespace Loftwick.Game.Framework;

/// <summary>A reference to an asset of any type, under a name.</summary>
[Serializable]
public sealed partial class EnumeratedReference : AddressableReff
{
    public string Name { get; set; } = "";
}
