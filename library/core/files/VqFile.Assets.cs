namespace Loftwick.Library;

public static partial class VqFile
{
    public static partial class Load
    {
        /// <summary>The text of a resource, or null when there is none or it cannot be read.</summary>
        public static string? FromResources(string? insideResourceFolder, string name, bool asBytes = DEFAULT_IS_BINARY)
        {
            TextAsset? asset = null;
            try
            {
                asset = Resources.Load<TextAsset>(insideResourceFolder.IsNullOrEmpty() ? name : $"{insideResourceFolder}/{name}");
                return TryLoadAsTextAsset(asset, asBytes);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                return null;
            }
            finally
            {
                if (asset is not null)
                    Resources.Unload(asset);
            }
        }

        /// <summary>The text of the object, or null when it is not a text asset or its bytes hold no string.</summary>
        public static string? TryLoadAsTextAsset(EngineObject? obj, bool asBytes = DEFAULT_IS_BINARY)
        {
            if (obj is not TextAsset { IsDestroyed: false } asset)
                return null;

            return asBytes ? BinaryString.Read(asset.Bytes) : asset.Text;
        }
    }

    public static partial class Save
    {
        public static void TextureToAssetsFolder(string subFolder, string fileName, Texture texture) =>
            WriteBytes(Inside(App.DataPath, subFolder, fileName + ".png"), texture.EncodeToPng());

        /// <summary>Writes a PNG, whatever the extension.</summary>
        public static void TextureOutsideAssetsFolder(string subFolder, string fileName, string extension, Texture texture) =>
            WriteBytes(Inside(OutsideOfAssetsFolder, subFolder, fileName + extension), texture.EncodeToPng());
    }
}
