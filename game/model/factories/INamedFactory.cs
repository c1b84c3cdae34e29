namespace Loftwick.Game.Model;

/// <summary>Creates an object from the class name that a table or the save gives.</summary>
public interface INamedFactory<out T> : IPackage
{
    T Create(string name);
}
