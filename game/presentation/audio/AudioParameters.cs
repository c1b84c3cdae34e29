namespace Loftwick.Game.Presentation;

/// <summary>How a clip is played: its volume from 0 to 1, whether it loops, and the seconds that a fade takes.</summary>
public sealed record AudioParameters(float Volume, bool Loop, float FadeTime);
