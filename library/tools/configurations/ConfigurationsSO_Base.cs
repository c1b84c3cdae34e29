namespace Loftwick.Library.Tools;

/// <summary>A data asset that holds configurations.</summary>
public abstract class ConfigurationsSO_Base : DataAsset, IVEXI
{
    /// <summary>The field through which an owner links such an asset. Never a change.</summary>
    public static bool Inspect<T>(ref T? asset) where T : ConfigurationsSO_Base
    {
        if (!asset.IsAlive())
        {
            "Configs".edit(90, ref asset);
            if (icon.Create.Click("Create new Config").nl())
            {
                asset = VqEngine.CreateDataAsset<T>("Configs", "Config");
                asset.RenameAsset("Config");
            }
        }
        else if (icon.UnLinked.Click("Disconnect config"))
        {
            asset = null;
        }
        else
        {
            asset.Nested_Inspect().nl();
        }

        return false;
    }

    public abstract void Inspect();
}
