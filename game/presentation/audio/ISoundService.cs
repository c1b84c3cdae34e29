namespace Loftwick.Game.Presentation;

/// <summary>Plays short interface sounds by key.</summary>
public interface ISoundService : IService
{
    /// <summary>Refuses new sounds. Those that are playing go on.</summary>
    bool Mute { get; set; }

    void PlayWithParameters(string key, AudioParameters? audioParameters = null);

    void PlayOneShot(string key, float delay = 0);
}
