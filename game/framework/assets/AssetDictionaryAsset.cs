namespace Loftwick.Game.Framework;

/// <summary>A data asset that holds values by text key.</summary>
public abstract partial class AssetDictionaryAsset<T> : DataAsset
{
    public abstract SerializableDictionary<string, T> GetDictionary();
}
