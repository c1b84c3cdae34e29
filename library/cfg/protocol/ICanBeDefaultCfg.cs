namespace Loftwick.Library.Cfg;

/// <summary>A Cfg object that knows when it holds nothing worth writing.</summary>
public interface ICanBeDefaultCfg : ICfg
{
    bool IsDefault { get; }
}
