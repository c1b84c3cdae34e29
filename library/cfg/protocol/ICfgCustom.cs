namespace Loftwick.Library.Cfg;

/// <summary>A Cfg object that takes the whole text at once, so that it can reset itself before and follow up after.</summary>
public interface ICfgCustom : ICfg
{
    /// <summary>Usually calls <see cref="CfgDecoderExtensions.DecodeTagsFrom"/>. Must accept being decoded again.</summary>
    void Decode(CfgData data);
}
