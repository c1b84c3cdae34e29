namespace Loftwick.Game.Framework;

/// <summary>The currencies that have an icon.</summary>
public enum ResourceIconType
{
    money,
    prem,
}
