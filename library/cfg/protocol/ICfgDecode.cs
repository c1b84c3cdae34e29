namespace Loftwick.Library.Cfg;

/// <summary>An object that reads a Cfg text entry by entry, ignoring the tags that it does not know.</summary>
public interface ICfgDecode
{
    void Decode(string key, CfgData data);
}
