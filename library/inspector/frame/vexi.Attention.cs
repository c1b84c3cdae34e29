using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    /// <summary>The position at which the latest scan of a list found a problem.</summary>
    public static int LastNeedAttentionIndex { get; internal set; }

    public static bool IsNullOrDestroyed_Obj([NotNullWhen(false)] object? obj) => obj is null or EngineObject { IsDestroyed: true };

    public static bool NeedsAttention(object? el, [NotNullWhen(true)] out string? msg)
    {
        msg = (el as INeedAttention)?.NeedAttention();
        return msg is not null;
    }

    public static bool NeedsAttention(
        IEnumerable? list, [NotNullWhen(true)] out string? message, string listName, bool canBeNull = false) =>
        (message = NeedsAttention(list, listName, canBeNull)) is not null;

    /// <summary>The first problem of a list, or null.</summary>
    public static string? NeedsAttention(IEnumerable? list, string listName, bool canBeNull = false)
    {
        if (list is null)
            return canBeNull ? null : "{0} is Null".F(listName);

        foreach (var (index, element) in list.Cast<object?>().Index())
        {
            if (ProblemOf(element, index, listName, canBeNull) is not { } problem)
                continue;

            LastNeedAttentionIndex = index;
            return problem;
        }

        return null;
    }

    /// <summary>Writes the object's warning, if it has one, with a button that copies it.</summary>
    public static bool isAttentionWrite(this INeedAttention? attention, bool canBeNull = false)
    {
        var warning = WarningOf(attention, whenMissing: canBeNull ? null : "Object is null");
        if (warning is null)
            return false;

        if (icon.Warning.Click("Copy to Clipboard"))
            SetCopyPasteBuffer(warning);

        warning.write(VEXI_Styles.WarningText);
        return true;
    }

    /// <summary>An icon button that turns into a warning sign while the object needs attention.</summary>
    public static bool Click_Enter_Attention(this INeedAttention? attention, icon icn = icon.Enter, string hint = "", bool canBeNull = true)
    {
        var warning = WarningOf(attention, whenMissing: canBeNull ? null : "Object is null; {0}".F(hint));
        return warning is null ? icn.ClickUnFocus(hint.IsNullOrEmpty() ? null : hint) : icon.Warning.ClickUnFocus(warning);
    }

    private static string? WarningOf(INeedAttention? attention, string? whenMissing) =>
        IsNullOrDestroyed_Obj(attention) ? whenMissing : attention.NeedAttention();

    /// <summary>What is wrong with the element at a position or key, or null.</summary>
    private static string? ProblemOf<TPlace>(object? element, TPlace place, string listName, bool canBeNull)
    {
        if (IsNullOrDestroyed_Obj(element))
            return canBeNull ? null : "{0} element in {1} is NULL".F(place, listName);

        return NeedsAttention(element, out var text) ? " {0} on {1}:{2}".F(text, place, GetNameForInspector(element)) : null;
    }
}
