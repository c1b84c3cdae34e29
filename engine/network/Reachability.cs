namespace Loftwick.Engine;

/// <summary>The kind of network that the machine is on.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalArea,
}
