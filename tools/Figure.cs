using static System.FormattableString;

namespace Loftwick.Tools;

/// <summary>A measured value and the range in which it must lie.</summary>
public readonly record struct Figure(
    string Name, double Value, double AtMost = double.PositiveInfinity, double AtLeast = double.NegativeInfinity)
{
    public bool Holds => Value >= AtLeast && Value <= AtMost;

    /// <summary>Reports every figure, also after one has failed, and returns whether all hold.</summary>
    public static bool ReportAll(IEnumerable<Figure> figures)
    {
        var allHold = true;
        foreach (var figure in figures)
            allHold &= figure.Report();

        return allHold;
    }

    /// <summary>
    /// Prints "name value", and "against other" after it when another build's value is given; complains if the value is out of
    /// range, and returns whether it holds.
    /// </summary>
    public bool Report(double? against = null)
    {
        Console.WriteLine(against is { } other ? Invariant($"{Name} {Value:0.###} against {other:0.###}") : Invariant($"{Name} {Value:0.###}"));
        if (Value < AtLeast)
            Console.Error.WriteLine(Invariant($"{Name} should be at least {AtLeast}"));
        else if (!Holds)
            Console.Error.WriteLine(Invariant($"{Name} should be at most {AtMost}"));

        return Holds;
    }
}
