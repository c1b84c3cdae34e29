namespace Loftwick.Library;

public static partial class VqFile
{
    /// <summary>Lists folders, and opens them in the system's file browser.</summary>
    public static class Explorer
    {
        /// <summary>The names of a folder's files without their last extension. A missing folder is an error.</summary>
        public static List<string> GetFileNamesFrom(string fullPath) => LastSegments(Directory.GetFiles(fullPath)).ConvertAll(CutExtension);

        public static List<string> GetFileNamesFromPersistentFolder(string subPath) => GetFileNamesFrom(Inside(App.PersistentPath, subPath));

        public static List<string> GetFolderNamesFrom(string fullPath) =>
            Directory.Exists(fullPath) ? LastSegments(Directory.GetDirectories(fullPath)) : [];

        public static List<string> GetFolderNamesFromPersistentFolder(string subPath) =>
            GetFolderNamesFrom(Inside(App.PersistentPath, subPath));

        /// <summary>Opens the path as a "file:" address, which no opener can take for an option.</summary>
        public static void OpenPath(string path)
        {
            var trimmed = path.TrimEnd('\\', '/');
            OpenUrl(new Uri(Path.GetFullPath(trimmed.Length > 0 ? trimmed : path)).AbsoluteUri);
        }

        public static void OpenPersistentFolder(string folder = "") => OpenPath(Inside(App.PersistentPath, folder));

        public static void OpenUrl(string url) => VqEngine.OpenBrowser(url);

        /// <summary>Always null: only an editor knows which file an object came from.</summary>
        public static string? TryGetFullPathToAsset(EngineObject? asset) => null;

        private static List<string> LastSegments(string[] paths) =>
            [.. paths.Select(path => path.Replace('\\', '/').SimplifyDirectory()).Order(StringComparer.Ordinal)];

        private static string CutExtension(string name) => name.LastIndexOf('.') is > 0 and var dot ? name[..dot] : name;
    }
}
