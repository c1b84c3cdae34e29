namespace Loftwick.Game.Presentation;

/// <summary>The sound table: for each key, the clips to choose from and their volume.</summary>
public sealed partial class AudioDictionaryAsset : AssetDictionaryAsset<AudioDictionaryAsset.SoundClipVariants>
{
    public const string FILE_NAME = "Sounds Collection";

    private const string Folder = "sounds/";

    public ClipVariantsDictionary Sounds { get; } = [];

    /// <summary>Makes the table from the sounds folder. "Click" and "Click_2" are two variants of the key "Click".</summary>
    public static AudioDictionaryAsset FromSoundFiles()
    {
        var table = new AudioDictionaryAsset();
        var addresses = AssetCatalog.Addresses.Where(address => address.StartsWith(Folder, StringComparison.Ordinal));
        foreach (var variants in addresses.GroupBy(address => address[Folder.Length..].Split('_')[0]))
            table.Sounds[variants.Key] = new SoundClipVariants { clips = [.. variants.Select(AssetCatalog.Find<AudioClip>)] };

        return table;
    }

    public override SerializableDictionary<string, SoundClipVariants> GetDictionary() => Sounds;

    public SoundClipVariants? GetSound(string key) => Sounds.GetValueOrDefault(key);

    public sealed class ClipVariantsDictionary : SerializableDictionary<string, SoundClipVariants>;

    [Serializable]
    public sealed partial class SoundClipVariants
    {
        public List<AudioClip?> clips = [];
        public float Volume = 0.5f;
        public int lastRandomSound = -1;

        /// <summary>Never the same clip twice running, unless there is only one.</summary>
        public AudioClip? GetRandomClip() => clips.GetRandom(ref lastRandomSound);
    }
}
