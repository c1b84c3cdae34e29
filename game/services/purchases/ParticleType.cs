namespace Loftwick.Game.Services;

/// <summary>The colour of the sparkles on a store offer's cell.</summary>
public enum ParticleType
{
    none,
    blue,
    violet,
    yellow,
}
