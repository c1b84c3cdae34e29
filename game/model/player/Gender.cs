namespace Loftwick.Game.Model;

/// <summary>The character's gender; <see cref="none"/> until one is chosen.</summary>
public enum Gender
{
    none,
    male,
    female,
}
