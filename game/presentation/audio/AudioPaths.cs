namespace Loftwick.Game.Presentation;

/// <summary>Addresses of clips that are not part of the playlist or the sound table.</summary>
public static class AudioPaths
{
    public static class MusicGroup
    {
        public const string JazzAmbientClip = nameof(JazzAmbientClip);
        public const string PianoAmbientClip = nameof(PianoAmbientClip);
    }

    public static class UIGroup
    {
        public const string ClickCLip = nameof(ClickCLip);
        public const string CancelClip = nameof(CancelClip);
    }
}
