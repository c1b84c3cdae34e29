namespace Loftwick.Engine.Skeletons;

/// <summary>The moments at which one slot changes the part it shows.</summary>
internal sealed record PartTimeline(int Slot, PartTimeline.Key[] Keys)
{
    public readonly record struct Key(float Time, string Part);

    /// <summary>Null before the first key.</summary>
    public string? Sample(float time)
    {
        for (var i = Keys.Length - 1; i >= 0; i--)
        {
            if (Keys[i].Time <= time)
                return Keys[i].Part;
        }

        return null;
    }
}
