namespace Loftwick.Library;

// The game has no editor and no asset database. These members let tool code written for one run all the same:
// assets are made in memory only, questions get their neutral answer, and commands do nothing.
public static partial class VqEngine
{
    public const string ScrObjExt = ".asset";

    public static T CreateDataAsset<T>(string path, string name, List<T>? optionalList = null) where T : DataAsset =>
        CreateDataAsset(optionalList, path, name, typeof(T));

    public static T CreateDataAsset<T>(List<T>? list, string path, string name, Type type) where T : DataAsset
    {
        var asset = (T)Activator.CreateInstance(type)!;
        SaveDataAssetAsAsset(asset, path, name, list);
        return asset;
    }

    public static T CreateAndAddDataAsset<T>(List<T> list, string path, string name) where T : DataAsset => CreateDataAsset(path, name, list);

    public static void SaveDataAssetAsAsset<T>(T asset, string path, string name, List<T>? optionalList = null) where T : DataAsset =>
        optionalList?.Add(asset);

    public static T CreateDataAssetInTheSameFolder<T>(DataAsset asset, string name, bool refreshDatabase = true) where T : DataAsset =>
        Activator.CreateInstance<T>();

    /// <summary>A blank asset of the same class, or null when that is not a T.</summary>
    public static T? DuplicateDataAsset<T>(DataAsset asset, bool refreshDatabase = true) where T : DataAsset =>
        asset is T ? (T)Activator.CreateInstance(asset.GetType())! : null;

    /// <summary>A copy in memory, of a node, a component, a material, a texture or a data asset.</summary>
    public static T Duplicate<T>(T obj, string folder, string extension, string? newName = null) where T : EngineObject
    {
        EngineObject copy = obj switch
        {
            Node node => node.Instantiate(),
            Component component => component.Instantiate(),
            Material material => new Material(material),
            Texture texture => Texture.FromPng(texture.EncodeToPng()),
            DataAsset => (DataAsset)RecordJson.FromJson(RecordJson.ToJson(obj), obj.GetType())!,
            _ => throw new NotSupportedException("The engine cannot copy a {0}".F(obj.GetType())),
        };

        copy.Name = obj.Name;
        return (T)copy;
    }

    /// <summary>The path that the object would be stored under. With no other asset to clash with, its name stays.</summary>
    public static string SetUniqueObjectName(EngineObject obj, string folderName, string extension) =>
        Path.Combine("Assets", folderName, obj.Name) + extension;

    public static bool IsTemplate(Node sceneObject) => sceneObject.Scene is null;

    public static bool IsSavedAsAsset(EngineObject? obj) => obj.IsAlive();

    public static string? GetGuid(EngineObject? obj, string? current = null) => current;

    public static bool GetPlatformDirective(string define) => true;

    public static List<T> SetToDirty<T>(List<T> objects) where T : EngineObject => objects;

    public static List<T> FindAssets<T>(string name, string? path = null) where T : EngineObject => [];

    public static List<T> FindAssetsByType<T>() where T : EngineObject => [];

    public static List<string> GetColorProperties(Material? material) => [];

    public static List<string> MyGetTexturePropertiesNames(Material? material) => [];

    public static List<string> GetFloatProperties(Material? material) => [];

    public static bool FocusOnAsset<T>() where T : EngineObject => false;

    public static bool ApplicationIsAboutToEnterPlayMode() => false;

    public static T? GuidToAsset<T>(string guid) where T : EngineObject => null;

    public static EngineObject? GetTemplate(EngineObject? obj) => null;

    public static Node? GetFocusedSceneObject() => null;

    public static string? GetPathWithout_Assets_Word(Texture? texture) => null;

    public static string GetAssetFolder(EngineObject? obj) => "";

    public static bool IsColorTexture(Texture? texture) => true;

    public static Texture CopyImportSettingFrom(Texture destination, Texture source) => destination;

    public static void SetPlatformDirective(string define, bool value) { }

    public static void RepaintViews() { }

    public static void SetToDirty(EngineObject? obj) { }

    public static void FocusOn(EngineObject? obj) { }

    public static void RenamingLayer(int index, string name) { }

    public static void RefreshAssetDatabase() { }

    public static void UpdateTemplate(Node? sceneObject) { }
}
