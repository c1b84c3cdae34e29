namespace Loftwick.Library;

/// <summary>Stored texts, addressed by folder and file name. Names that lead out of their root folder are refused.</summary>
public static partial class VqFile
{
    public const string TEXT_FILE_TYPE = ".txt";
    public const string BYTES_FILE_TYPE = ".bytes";
    public const bool DEFAULT_IS_BINARY = false;

    /// <summary>The root folder that a <see cref="Location"/> lies under.</summary>
    public enum LocationEnum
    {
        PersistantPath = 0,
        Resources = 1,
        Assets = 2,
    }

    /// <summary>The folder that holds the application's data folder.</summary>
    public static string OutsideOfAssetsFolder => App.DataPath[..^"Assets".Length];

    private static string ExtensionOf(bool asBytes) => asBytes ? BYTES_FILE_TYPE : TEXT_FILE_TYPE;

    /// <summary>Joins the names under the root, and throws if ".." or a rooted name would leave it.</summary>
    private static string Inside(string root, params string[] names)
    {
        root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        var path = Path.GetFullPath(Path.Combine([root, .. names]));
        if (path != root && !path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{path} is outside {root}", nameof(names));

        return path;
    }

    /// <summary>Names one stored file. The folder may have several levels joined by "/"; the file name has no extension.</summary>
    public class RelativeLocation(string folderName, string fileName, bool asBytes = DEFAULT_IS_BINARY)
    {
        public string FolderName { get; } = folderName;

        public string FileName { get; } = fileName;

        public bool AsBytes { get; } = asBytes;

        public string Extension => ExtensionOf(AsBytes);
    }

    /// <summary>A stored file together with the root that it lies under.</summary>
    public sealed class Location(LocationEnum kind, string folderName, string fileName, bool asBytes = DEFAULT_IS_BINARY)
        : RelativeLocation(folderName, fileName, asBytes)
    {
        public bool TrySaveJson(object obj) => Supports("Try Save Json") && Save.ToPersistentPath.JsonTry(obj, this);

        public bool TryOverrideFromJson<T>(ref T? obj) =>
            Supports("Try Load Json") && Load.FromPersistentPath.TryOverrideFromJson(this, ref obj);

        private bool Supports(string operation)
        {
            if (kind != LocationEnum.PersistantPath)
                Log.Error(VqLog.CaseNotImplemented(kind, operation));

            return kind == LocationEnum.PersistantPath;
        }
    }
}
