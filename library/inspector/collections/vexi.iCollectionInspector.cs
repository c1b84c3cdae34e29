namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    /// <summary>An adapter that stands for each element in turn while a view searches a collection.</summary>
    public interface iCollectionInspector<in T>
    {
        void Set(T val);
    }
}
