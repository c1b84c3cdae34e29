namespace Loftwick.Library.Tools;

/// <summary>A named, saved state of some setting. A subclass says what the state is and where the active one is kept.</summary>
public abstract partial class Configuration(string name) : IGotName
{
    public string name = name;
    public CfgData data;

    protected Configuration() : this("New Config")
    {
    }

    public virtual string NameForInspector
    {
        get => name;
        set => name = value;
    }

    /// <summary>The one configuration of this kind that is in force, if any.</summary>
    public abstract Configuration? ActiveConfiguration { get; set; }

    /// <summary>The present state of whatever is configured.</summary>
    public abstract CfgEncoder EncodeData();

    public void SetAsCurrent() => ActiveConfiguration = this;

    public void SaveCurrentState() => data = EncodeData().CfgData;
}
