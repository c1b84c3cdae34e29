namespace Loftwick.Engine.Assets;

/// <summary>How a load ended; <see cref="None"/> while it runs.</summary>
public enum AssetStatus
{
    None,
    Succeeded,
    Failed,
}
