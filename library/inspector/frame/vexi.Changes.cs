namespace Loftwick.Library.Inspector;

// A value widget reports a change through the toolkit's flag; a button only returns that it was pressed.
public static partial class vexi
{
    private static bool wasChangedBefore;

    static vexi() => RunState.OnReset(() =>
    {
        ForgetPasses();
        (selectedFold, tmpSelectSearch) = (-1, "");
        DropPendingEdits();
        objectsInScene.Clear();
    });

    public static bool IsFoldedOut => ef.isFoldedOutOrEntered;

    public static string FocusedName
    {
        get => Gui.FocusedName;
        set => Gui.FocusedName = value;
    }

    /// <summary>Only an editor can focus a field by its text: writing this has no effect here.</summary>
    public static string FocusedText
    {
        set => _ = value;
    }

    public static ChangesToken ChangeTrackStart() => new();

    public static void NameNextForFocus(string name) => Gui.NameNextControl(name);

    public static void UnFocus() => FocusedName = "_";

    public static bool UnFocusIfTrue(this bool anyChanges)
    {
        if (anyChanges)
            UnFocus();

        return anyChanges;
    }

    public static bool DirtyUnFocus(this bool anyChanges) => anyChanges.UnFocusIfTrue().FeedChanges_Internal();

    public static bool DirtyUnFocus(this bool anyChanges, LatestInteractionEvent evnt) => anyChanges.UnFocusIfTrue();

    /// <summary>Keeps navigation from counting as a change of data. It also wipes an earlier change of the same pass.</summary>
    public static bool IgnoreChanges(this bool changed, LatestInteractionEvent evnt = LatestInteractionEvent.None)
    {
        ef.globChanged &= !changed;
        return changed;
    }

    /// <summary>A running game has no assets to mark as edited, so this only passes the object on.</summary>
    public static object? SetToDirty_Obj(object? obj) => obj;

    /// <summary>Does nothing: the window is drawn in every frame.</summary>
    public static void RepaintEditor()
    {
    }

    /// <summary>Does nothing outside an editor.</summary>
    public static void BeepSound()
    {
    }

    internal static void _START()
    {
        checkLine();
        wasChangedBefore = Gui.Changed;
    }

    internal static bool _END() => FeedChanges_Internal(Gui.Changed && !wasChangedBefore);

    internal static bool FeedChanges_Internal(this bool val)
    {
        ef.globChanged |= val;
        return val;
    }

    internal static bool SetChangedTrue_Internal() => FeedChanges_Internal(true);

    internal static bool changes_Internal(this bool value, ref bool changed)
    {
        changed |= value;
        return value;
    }

    private static void BeginPass()
    {
        (PaintingGameViewUI, ef.globChanged, _elementIndex, _lineOpen) = (true, false, 0, false);
    }

    // The colour replacement and the rows' styles carry over from pass to pass; only a new run starts them afresh.
    private static void EndPass() => PaintingGameViewUI = false;

    private static void ForgetPasses()
    {
        RestoreBGColor();
        RestoreGUIcolor();
        (PaintingGameViewUI, VEXI_Styles.InList, _lineOpen) = (false, false, false);
    }
}
