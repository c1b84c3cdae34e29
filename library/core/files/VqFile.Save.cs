using System.Text;

namespace Loftwick.Library;

public static partial class VqFile
{
    /// <summary>The writers. Each replaces its file whole or not at all.</summary>
    public static partial class Save
    {
        /// <summary>Creates the folder and returns the path of the file in it.</summary>
        public static string CreateDirectoryPath(string folderPath, string fileName, string extension)
        {
            Directory.CreateDirectory(folderPath);
            return Path.Combine(folderPath, fileName + extension);
        }

        public static string CreateDirectoryPath(string path1, string path2, string fileName, string extension) =>
            CreateDirectoryPath(Path.Combine(path1, path2), fileName, extension);

        public static string CreateDirectoryPath(string path1, RelativeLocation location) =>
            CreateDirectoryPath(path1, location.FolderName, location.FileName, location.Extension);

        public static void ByFullPath(string folderPath, string fileName, string text, bool asBytes = DEFAULT_IS_BINARY) =>
            WriteText(Path.Combine(folderPath, fileName + ExtensionOf(asBytes)), text, asBytes);

        public static void ToAssets(string path, string fileName, string text, bool asBytes = DEFAULT_IS_BINARY) =>
            WriteText(Inside(App.DataPath, path, fileName + ExtensionOf(asBytes)), text, asBytes);

        public static void ToResources(
            string resFolderPath, string insideResPath, string fileName, string text, bool asBytes = DEFAULT_IS_BINARY)
        {
            var resources = Inside(App.DataPath, resFolderPath, "Resources");
            WriteText(Inside(resources, insideResPath, fileName + ExtensionOf(asBytes)), text, asBytes);
        }

        /// <summary>Does nothing: only an editor can store an engine object as an asset.</summary>
        public static void Asset(EngineObject obj, string folder, string extension)
        {
        }

        /// <inheritdoc cref="Asset"/>
        public static void ToAssets(EngineObject obj, string subFolder, string extension)
        {
        }

        private static void WriteText(string path, string text, bool asBytes) =>
            WriteBytes(path, asBytes ? BinaryString.Write(text) : Encoding.UTF8.GetBytes(text));

        private static void WriteBytes(string path, byte[] bytes) => SafeFile.Write(path, bytes);

        /// <summary>The writers of the persistent data folder.</summary>
        public static class ToPersistentPath
        {
            public static void String(RelativeLocation location, string text) =>
                WriteText(Load.FromPersistentPath.FullPath(location), text, location.AsBytes);

            public static void String(string folder, string file, string text, bool asBytes = DEFAULT_IS_BINARY) =>
                String(new RelativeLocation(folder, file, asBytes), text);

            /// <summary>Stores the object as JSON. A failure is logged and gives false, with the old file intact.</summary>
            public static bool JsonTry(object obj, RelativeLocation location)
            {
                try
                {
                    String(location, RecordJson.ToJson(obj));
                    return true;
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                    return false;
                }
            }

            public static bool JsonTry(object obj, string folder, string file, bool asBytes = DEFAULT_IS_BINARY) =>
                JsonTry(obj, new RelativeLocation(folder, file, asBytes));
        }
    }
}
