namespace Loftwick.Tools;

/// <summary>One developer command.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>Its arguments and purpose, for the help text.</summary>
    string Help { get; }

    /// <summary>Returns whether everything that the verb checks holds. Throws <see cref="UsageException"/> for bad arguments.</summary>
    bool Run(string[] args);
}
