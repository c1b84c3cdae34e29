namespace Loftwick.Library.Inspector;

/// <summary>What all widgets share during one pass.</summary>
public static class ef
{
    static ef() => RunState.OnReset(() => (inspectedTarget, isFoldedOutOrEntered, globChanged) = (null, false, false));

    /// <summary>The root object that the window is drawing.</summary>
    public static object? inspectedTarget { get; private set; }

    /// <summary>The result of the latest fold-out or section.</summary>
    public static bool isFoldedOutOrEntered { get; set; }

    /// <summary>Whether a value has changed since this pass began.</summary>
    public static bool globChanged { get; set; }

    public static void ResetInspectionTarget(object? target)
    {
        inspectedTarget = target;
        vexi.ResetInspectedChain();
    }
}
