namespace Loftwick.Tools;

/// <summary>No file is shipped that the other rules have found no use for.</summary>
public sealed class UnusedAssetRules : IContentRules
{
    public void Check(GameContent content)
    {
        foreach (var path in content.Assets.Except(content.UsedAssets).Order(StringComparer.Ordinal))
            content.AssetFault(path, "is used by no table and no code");
    }
}
