namespace Loftwick.Library;

/// <summary>An id that knows which kind of entity it names.</summary>
public abstract class SmartId
{
    public abstract bool SameAs(SmartId? other);
}
