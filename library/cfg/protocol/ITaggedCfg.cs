namespace Loftwick.Library.Cfg;

/// <summary>A Cfg object that names the tag under which it wants to be stored.</summary>
public interface ITaggedCfg : ICfg
{
    string TagForConfig { get; }
}
