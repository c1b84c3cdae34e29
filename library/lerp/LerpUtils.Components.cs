namespace Loftwick.Library.Lerp;

public static partial class LerpUtils
{
    /// <summary>True when the alpha had to move.</summary>
    public static bool IsLerpingAlphaBySpeed(this CanvasGroup? grp, float alpha, float speed)
    {
        if (!grp.IsAlive() || Maths.Approximately(grp.Alpha, alpha))
            return false;

        grp.Alpha = LerpBySpeed(grp.Alpha, alpha, speed);
        return true;
    }

    /// <summary>True when the volume had to move.</summary>
    public static bool IsLerpingBySpeed_Volume(this AudioSource? src, float target, float speed)
    {
        if (!src.IsAlive() || Maths.Approximately(src.Volume, target))
            return false;

        src.Volume = LerpBySpeed(src.Volume, target, speed);
        return true;
    }

    /// <summary>True while the alpha still differs after the step, unlike the form for a canvas group.</summary>
    public static bool IsLerpingAlphaBySpeed(this Graphic? img, float alpha, float speed) =>
        img is not null && img.TrySetAlpha(LerpBySpeed(img.Color.A, alpha, speed)) && !Maths.Approximately(img.Color.A, alpha);

    /// <summary>Steps every graphic. True while any of them still differs.</summary>
    public static bool IsLerpingAlphaBySpeed<T>(this IReadOnlyList<T>? graphicList, float alpha, float speed) where T : Graphic?
    {
        var differs = false;
        for (var i = 0; i < graphicList?.Count; i++)
            differs |= graphicList[i].IsLerpingAlphaBySpeed(alpha, speed);

        return differs;
    }

    /// <summary>True while the step falls short of the target.</summary>
    public static bool IsLerpingRgbBySpeed(this Graphic? img, Color target, float speed) =>
        img is not null && img.TrySetColor_RGBA(LerpRgb(img.Color, target, speed, out var portion)) && portion < 1;
}
