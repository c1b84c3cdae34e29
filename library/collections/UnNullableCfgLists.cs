namespace Loftwick.Library.Collections;

/// <summary>A sparse collection of lists of Cfg objects, stored with each non-empty list under its index.</summary>
public sealed class UnNullableCfgLists<T> : UnNullableLists<T>, ICfgCustom where T : class, ICfg, IVEXI, new()
{
    public static int ToInt(string text) => CfgData.ToIntInternal(text);

    public CfgEncoder Encode()
    {
        var lists = GetAllObjs(out var inds);
        return new CfgEncoder().Fill(inds.Zip(lists), (encoder, pair) => encoder.Add_IfNotEmpty(CfgEncoder.TextOf(pair.First), pair.Second));
    }

    public void Decode(CfgData data)
    {
        Clear();
        this.DecodeTagsFrom(data);
    }

    public void Decode(string key, CfgData data)
    {
        data.ToList(out List<T> list);
        this[ToInt(key)] = list;
    }
}
