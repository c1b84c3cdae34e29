namespace Loftwick.Library.Lerp;

/// <summary>A value, or a group of them, that takes part in a linked pass: first all report, then all move.</summary>
public interface ILinkedLerping
{
    /// <summary>Reports the share of the remaining distance that the speed limit allows in this frame.</summary>
    void Portion(LerpData ld);

    /// <summary>Moves by the portion that applies, or all the way when <paramref name="canSkipLerp"/> is set.</summary>
    void Lerp(LerpData ld, bool canSkipLerp);
}
