using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>A <see cref="StillPicture"/> of a graphic whose look, all that its drawing depends on, is told by a <typeparamref name="TLook"/>.</summary>
public sealed class StillPicture<TLook> : StillPicture
    where TLook : struct, IEquatable<TLook>
{
    private (TLook Look, Placement Placement)? _kept;
    private (TLook Look, Placement Placement)? _seen;
    private (TLook Look, Placement Placement, SKRectI Area, SKPointI DrawnAt, bool IsCut)? _expected;

    /// <summary>Whether the kept pixels show this look, so placed.</summary>
    internal bool Shows(in TLook look, in Placement placement, SKPointI at) =>
        _kept is { } kept && kept.Placement == placement && kept.Look.Equals(look) && (!IsCut || at == DrawnAt);

    /// <summary>Notes the look, and returns whether it was also the one drawn the time before, which makes it worth keeping.</summary>
    internal bool Holds(in TLook look, in Placement placement)
    {
        var holds = _seen is { } seen && seen.Placement == placement && seen.Look.Equals(look);
        _seen = (look, placement);
        return holds;
    }

    /// <summary>Notes what is about to be drawn on the ground, for <see cref="StillPicture.TakeExpected"/>.</summary>
    internal void Expect(in TLook look, in Placement placement, SKRectI area, SKPointI drawnAt, bool isCut) =>
        _expected = (look, placement, area, drawnAt, isCut);

    internal override bool TakeExpected(SKCanvas screen)
    {
        var (look, placement, area, drawnAt, isCut) = _expected!.Value;
        _expected = null;
        if (!Take(area, drawnAt, isCut, screen))
            return false;

        _kept = (look, placement);
        return true;
    }

    private protected override void Forget() => _kept = null;
}
