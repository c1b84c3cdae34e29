namespace Loftwick.Library.Cfg;

/// <summary>An object that stores its state as Cfg text. A subclass nests its base's entries under one tag, usually "b".</summary>
public interface ICfg : ICfgDecode
{
    /// <summary>A new encoder holding the state, or null for nothing to write.</summary>
    CfgEncoder? Encode();
}
