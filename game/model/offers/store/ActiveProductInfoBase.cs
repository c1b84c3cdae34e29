/*
 * Holds a text that can be replaced after construction.
 */
namespace Loftwick.Game.Model;

/// <summary>The plain <see cref="IActiveProductInfo"/>.</summary>
public sealed class ActiveProductInfoBase(string value) : IActiveProductInfo
{
    public string Value { get; set; } = value;
}
