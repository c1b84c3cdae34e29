namespace Loftwick.Library.Lerp;

/// <summary>Runs linked passes, and steps single values towards their targets at a speed that does not depend on the frame rate.</summary>
public static partial class LerpUtils
{
    /// <summary>The share of the distance that the speed covers in this frame.</summary>
    public static float SpeedToPortion(float speed, float dist) =>
        Maths.Approximately(dist, 0) ? 1 : Maths.Clamp01(MathF.Abs(speed) * Time.DeltaTime / MathF.Abs(dist));

    /// <summary>Lowers the portion to this speed's. Also true when it is still 1 and a positive distance remains.</summary>
    public static bool SpeedToMinPortion(float speed, float dist, ref float portion)
    {
        // Written as a test for a smaller portion, so that a portion that is not a number never replaces one.
        var own = SpeedToPortion(speed, dist);
        if (own < portion)
        {
            portion = own;
            return true;
        }

        return 1 - portion < float.Epsilon && dist > 0;
    }

    /// <summary>One whole linked pass.</summary>
    public static void Update(this LerpData ld, ILinkedLerping target, bool canSkipLerp)
    {
        ld.Reset();
        target.Portion(ld);
        target.Lerp(ld, canSkipLerp);
    }

    /// <summary>Brings the element or group to its targets at once.</summary>
    public static void SkipLerp<T>(this T obj, LerpData? ld = null) where T : ILinkedLerping => (ld ?? new LerpData()).Update(obj, true);

    /// <summary>Visits the elements from the last to the first, skipping missing ones. A destroyed element is still visited.</summary>
    public static void Portion<T>(this IReadOnlyList<T> list, LerpData ld) where T : ILinkedLerping?
    {
        for (var i = list.Count - 1; i >= 0; i--)
            list[i]?.Portion(ld);
    }

    /// <inheritdoc cref="Portion"/>
    public static void Lerp<T>(this IReadOnlyList<T> list, LerpData ld, bool canSkipLerp) where T : ILinkedLerping?
    {
        for (var i = list.Count - 1; i >= 0; i--)
            list[i]?.Lerp(ld, canSkipLerp);
    }
}
