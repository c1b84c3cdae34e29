namespace Loftwick.Library.Tools;

/// <summary>A list of configurations of one kind. Its Cfg text says only which of them is active.</summary>
public abstract partial class ConfigurationsSO_Generic<T> : ConfigurationsSO_Base, ICfg where T : Configuration, new()
{
    private const string ActiveTag = "act";

    public List<T> configurations = [];

    /// <summary>The configurations themselves keep track of it, so an empty list has none and takes none.</summary>
    public T? ActiveConfiguration
    {
        get => configurations.TryGet(0)?.ActiveConfiguration as T;
        set => configurations.TryGet(0)?.ActiveConfiguration = value;
    }

    public virtual CfgEncoder Encode() =>
        ActiveConfiguration is { } active ? new CfgEncoder().Add(ActiveTag, configurations.IndexOf(active)) : new CfgEncoder();

    public virtual void Decode(string key, CfgData data)
    {
        if (key == ActiveTag)
            ActiveConfiguration = configurations.TryGet(data.ToInt());
    }
}
