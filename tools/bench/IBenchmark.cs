namespace Loftwick.Tools;

/// <summary>A group of figures for the bench verb, which finds every implementation by itself. Times are ratios within one run.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Run();
}
