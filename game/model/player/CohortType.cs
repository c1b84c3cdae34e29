namespace Loftwick.Game.Model;

/// <summary>Selects one of the character's two declining stats.</summary>
public enum CohortType
{
    Unknown = -1,
    health,
    happiness,
    none,
}
