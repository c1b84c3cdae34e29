namespace Loftwick.Library.Collections;

/// <summary>A sparse collection that stores itself as Cfg text.</summary>
public abstract class CfgCountlessBase : CountlessBase, ICfgCustom, ICanBeDefaultCfg
{
    public override bool IsDefault => br.value == 0;

    /// <summary>Replaces the whole content.</summary>
    public virtual void Decode(CfgData data)
    {
        Clear();
        this.DecodeTagsFrom(data);
    }

    public abstract CfgEncoder Encode();

    public abstract void Decode(string key, CfgData data);

    /// <summary>Stores each value at the index read for its position. A value without one is an error.</summary>
    private protected static void StoreAt<T>(List<int>? indices, List<T> values, Action<int, T> store)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (indices is null || i >= indices.Count)
                throw new FormatException("The text holds more \"vals\" than \"inds\" before them");

            store(indices[i], values[i]);
        }
    }
}
