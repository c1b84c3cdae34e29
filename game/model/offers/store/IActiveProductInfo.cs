namespace Loftwick.Game.Model;

/// <summary>The text that goes with a store offer: its countdown, when it has one.</summary>
public interface IActiveProductInfo
{
    string Value { get; set; }
}
