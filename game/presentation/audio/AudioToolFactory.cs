namespace Loftwick.Game.Presentation;

/// <summary>Copies the audio source template under one node that outlives the scenes.</summary>
public sealed class AudioToolFactory : IAudioToolFactory
{
    private const string _audioToolPrefabPath = "AudioToolPrefab";

    private int _toolsCount;
    private AudioTool? _audioToolCached;
    private Node? _audioGoParent;

    /// <summary>Puts the source template and the sound table among the resources.</summary>
    public static void RegisterResources()
    {
        Resources.Register(_audioToolPrefabPath, AudioTool.Template);
        Resources.Register(AudioDictionaryAsset.FILE_NAME, AudioDictionaryAsset.FromSoundFiles);
    }

    public AudioTool Create(string nameBase)
    {
        if (!_audioGoParent.IsAlive())
            _audioGoParent = Scenes.Persistent.Add(new Node("Audio"));

        _audioToolCached ??= Resources.Load<AudioTool>(_audioToolPrefabPath)
            ?? throw new InvalidOperationException($"The resource {_audioToolPrefabPath} is missing");

        var tool = _audioToolCached.Instantiate(_audioGoParent);
        tool.Name = $"{nameBase} {_toolsCount++}";
        return tool;
    }
}
