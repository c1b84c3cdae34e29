namespace Loftwick.Engine.Injection;

/// <summary>A registered object that is started once, after registration, by <see cref="Container.Initialize"/>.</summary>
public interface IInitializable
{
    void Initialize();
}
