namespace Loftwick.Engine.Skeletons;

/// <summary>The eased keys of one property of one bone or slot. Single numbers use X.</summary>
internal sealed record Timeline(Channel Channel, int Target, Timeline.Key[] Keys)
{
    private const float Overshoot = 1.7f;

    public readonly record struct Key(float Time, Vector2 Value, KeyEase Ease);

    /// <summary>The first key holds before it and the last one after it.</summary>
    public Vector2 Sample(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Vector2.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }

    private static float Shape(KeyEase ease, float t) => ease switch
    {
        KeyEase.Linear => t,
        KeyEase.In => t * t,
        KeyEase.Out => t * (2 - t),
        KeyEase.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        KeyEase.Step => 0,
        _ => t * t * (3 - 2 * t),
    };
}
