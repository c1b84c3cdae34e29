namespace Loftwick.Game.Presentation;

/// <summary>Plays a <see cref="CommonSounds"/> member by its name.</summary>
public static class SoundServiceExtensions
{
    public static void PlayOneShot(this ISoundService service, CommonSounds sound, float delay = 0)
    {
        if (sound != CommonSounds.None)
            service.PlayOneShot(sound.ToString(), delay);
    }
}
