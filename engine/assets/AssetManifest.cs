/*
 * Scans the content folder on first use and maps each address to an entry that reads its file or
 * folder only when the asset is first loaded. Folders under assets fill the catalogue's table and
 * the labels; the resources and data folders fill the table behind Resources. Code registers its
 * own assets in the same tables, so a run reset, which drops the manifest, forgets those too, and
 * the next access scans again.
 */
using Loftwick.Engine.Audio;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.Skeletons;

namespace Loftwick.Engine.Assets;

/// <summary>The assets on disk by address. It is made by scanning, so an address is only ever a key and never part of a path.</summary>
internal sealed class AssetManifest
{
    private const string ResourcesFolder = "resources";

    private static AssetManifest? _current;

    static AssetManifest() => RunState.OnReset(() => _current = null);

    private AssetManifest(string contentPath)
    {
        var root = Path.Combine(contentPath, "assets");
        foreach (var folder in Sorted(Directory.Exists(root) ? Directory.GetDirectories(root) : []))
        {
            var label = Path.GetFileName(folder);
            if (label == ResourcesFolder)
                continue;

            // The list runs the lazy scan once for both uses below. A label keeps an address even
            // when Add turns its file down, and then leads to the entry that came first.
            var found = Scan(folder, label).ToList();
            Labels[label] = [.. found.Select(asset => asset.Address)];
            Add(Addressed, found);
        }

        Add(Resources, FilesByPath(Path.Combine(root, ResourcesFolder), ""));
        Add(Resources, FilesByPath(Path.Combine(contentPath, "data"), "Data/"));
    }

    public static AssetManifest Current => _current ??= new AssetManifest(App.ContentPath);

    public Dictionary<string, AssetEntry> Addressed { get; } = [];

    public Dictionary<string, AssetEntry> Resources { get; } = [];

    public Dictionary<string, List<string>> Labels { get; } = [];

    /// <summary>
    /// The file items/a/key.svg gets the address "key" and the folder atlases/ui gets "ui", while
    /// skeletons keep their label in front. Other folders keep the whole path, so fonts/a/b.txt
    /// becomes "fonts/a/b".
    /// </summary>
    private static IEnumerable<Found> Scan(string folder, string label) => label switch
    {
        "items" or "music" => Files(folder).Select(file => new Found(Path.GetFileNameWithoutExtension(file), file, ReadFile)),
        "atlases" => Sorted(Directory.GetDirectories(folder)).Select(atlas => new Found(Path.GetFileName(atlas), atlas, ReadAtlas)),
        "skeletons" => Sorted(Directory.GetDirectories(folder))
            .Select(skeleton => new Found($"{label}/{Path.GetFileName(skeleton)}", skeleton, SkeletonData.Load)),
        _ => FilesByPath(folder, label + "/"),
    };

    private static IEnumerable<Found> FilesByPath(string folder, string prefix) => Files(folder).Select(file =>
        new Found(prefix + Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'), file, ReadFile));

    private static IEnumerable<string> Files(string folder) =>
        Sorted(Directory.Exists(folder) ? Directory.GetFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }) : []);

    /// <summary>
    /// The file system promises no order. As the first file to claim an address wins, sorting makes
    /// x.png beat x.svg in the same folder on each run.
    /// </summary>
    private static IEnumerable<string> Sorted(string[] paths) => paths.Order(StringComparer.Ordinal);

    private static void Add(Dictionary<string, AssetEntry> entries, IEnumerable<Found> found)
    {
        foreach (var (address, path, read) in found)
        {
            if (!entries.TryAdd(address, new AssetEntry(address, () => read(path), path)))
                Log.Error($"{path} is ignored: another asset has the address \"{address}\"");
        }
    }

    private static object ReadAtlas(string folder) => new SpriteAtlas(Files(folder).Select(ReadFile).OfType<Sprite>());

    private static object ReadFile(string path)
    {
        EngineObject asset = Path.GetExtension(path) switch
        {
            ".svg" => Sprite.FromFile(path),
            ".png" => Texture.FromPng(SafeFile.ReadBytes(path, SafeFile.LargestAsset)),
            ".ogg" => AudioClip.FromOgg(path),
            _ => new TextAsset(SafeFile.ReadBytes(path, SafeFile.LargestAsset)),
        };
        // AssetEntry names only assets that have no name yet, so this name stays. SpriteAtlas uses
        // it as the sprite's key.
        asset.Name = Path.GetFileNameWithoutExtension(path);
        return asset;
    }

    private sealed record Found(string Address, string Path, Func<string, object> Read);
}
