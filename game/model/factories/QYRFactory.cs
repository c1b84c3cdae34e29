namespace Loftwick.Game.Model;

/// <summary>Creates the classes of one family by name, with their services injected.</summary>
/// <remarks>The family is a closed list because some of the names come from the save file.</remarks>
public abstract class QYRFactory<T>(Container diContainer, IEnumerable<Type> classes) : INamedFactory<T>
{
    private readonly Container _diContainer = diContainer;
    private readonly Dictionary<string, Type> _classes = classes.ToDictionary(type => type.Name);

    public abstract string GetPackage();

    public T Create(string name) =>
        _classes.TryGetValue(name, out var type)
            ? (T)_diContainer.Instantiate(type)
            : throw new ArgumentException($"There is no class {GetPackage()}.{name}", nameof(name));
}
