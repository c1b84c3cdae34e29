namespace Loftwick.Tools;

/// <summary>A measured value and the range in which it must lie.</summary>
public readonly record struct Figure(string Name, double Value, double AtMost = double.PositiveInfinity, double AtLeast = double.NegativeInfinity)
{
    public bool Holds => Value >= AtLeast && Value <= AtMost;

    /// <summary>Prints "name value", complains if the value is out of range, and returns whether it holds.</summary>
    public bool Report()
    {
        Console.WriteLine(FormattableString.Invariant($"{Name} {Value:0.###}"));
        if (!Holds)
            Console.Error.WriteLine(FormattableString.Invariant($"{Name} should be {(Value < AtLeast ? $"at least {AtLeast}" : $"at most {AtMost}")}"));

        return Holds;
    }
}
