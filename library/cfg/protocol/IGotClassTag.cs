namespace Loftwick.Library.Cfg;

/// <summary>A member of a tagged family of classes.</summary>
public interface IGotClassTag
{
    /// <summary>The tag of the concrete class, as given to its <see cref="TaggedType"/> attribute.</summary>
    string ClassTag { get; }
}
