namespace Loftwick.Game.Presentation;

/// <summary>Plays the background music.</summary>
public interface IMusicService : IService
{
    /// <summary>The player's own choice, which is saved. Muted music runs on unheard.</summary>
    bool Mute { get; set; }

    /// <summary>Silences the music for a while, as during a video, without touching what is saved.</summary>
    bool Suppressed { get; set; }

    /// <summary>Plays one track, and nothing after it.</summary>
    void Play(string path, AudioParameters? audioParameters = null);

    /// <summary>Plays the tracks in an endless round that begins with the second.</summary>
    void Play(IEnumerable<string> paths);
}
