/*
 * Draws an example page with three sections: labels, buttons and nested inspectors. The same
 * `Inspect` is rendered into a game view window by `OnGui` while the flag is set, so both places
 * share the open section. The window is static, which makes its size common to all instances.
 */
namespace Loftwick.Library.Tools;

/// <summary>A tour of the inspector, to be read beside the page that it draws. Add it to any node.</summary>
public sealed class PlayerAndEditorGui_DOCUMENTATION_COMPONENT : Component, IVEXI
{
    private const string NodeName = "VEXI Examples";

    private static vexi.GameView.Window _window = new();

    public bool showInspectorInTheGameView;
    public PlayerAndEditorGui_ExampleNested? someOtherScript;

    // -1 lists the sections; any other value shows only that one.
    private int _selectedMenuOption = -1;

    /// <summary>
    /// The static window outlives any one component, so the reset replaces it, and the chosen size
    /// goes with it.
    /// </summary>
    static PlayerAndEditorGui_DOCUMENTATION_COMPONENT() => RunState.OnReset(() => _window = new vexi.GameView.Window());

    public void Inspect()
    {
        if (_selectedMenuOption == -1)
        {
            if (Node.Name != NodeName && "Rename to {0}".F(NodeName).Click().nl())
                Node.Name = NodeName;

            "VEXI MAIN MENU".nl(VEXI_Styles.ListLabel);
        }

        // Each section passes the same field with a number of its own. The number must be unique
        // and must not be -1, which stands for the list.
        if ("write, nl".isEntered(ref _selectedMenuOption, 0).nl())
            InspectLabels();

        if ("click, toggle".isEntered(ref _selectedMenuOption, 1).nl())
            InspectButtons();

        if ("Nested_Inspect(), edit".isEntered(ref _selectedMenuOption, 2).nl())
            InspectNested();
    }

    protected override void OnGui()
    {
        if (showInspectorInTheGameView)
            _window.Render(this);
    }

    private void InspectLabels()
    {
        "write() stays on the line,".write();
        "nl() ends it.".nl();
        "Hover over this label".nl("A label can carry a tooltip");
        "A narrow label".write(60);
        "leaves room for the next.".nl();
        "This is Sibling number {0} in the hierarchy".F(Node.SiblingIndex).nl();
    }

    private void InspectButtons()
    {
        if ("Click to log".Click().nl())
            Log.Info("Clicking");

        // Flips the same flag as the toggle below, so the two controls agree, and the caption
        // follows the flag.
        if ((showInspectorInTheGameView ? "Hide the window" : "Show the window").Click().nl())
            showInspectorInTheGameView = !showInspectorInTheGameView;

        "Show in the game view".toggleIcon(ref showInspectorInTheGameView).nl();

        // The size is edited in a local copy, and a new window is built only when it changes.
        var size = _window.Upscale;
        if ("Inspector size".edit(ref size, 1, 3).nl())
            _window = new vexi.GameView.Window(size);
    }

    private void InspectNested()
    {
        if (someOtherScript.IsAlive())
        {
            // A linked component is drawn in place and ends the section, so the buttons below
            // appear only without one.
            someOtherScript.Nested_Inspect();
            return;
        }

        "Nested component not found".writeWarning();
        if ("Search for Component".Click().nl())
        {
            // A failed search leaves the link empty, so the warning and both buttons are drawn
            // again next time.
            someOtherScript = Node.Get<PlayerAndEditorGui_ExampleNested>();
            if (someOtherScript is null)
                Log.Info("One is not attached. Please click Create");
        }

        if ("Attach component".Click().nl())
            someOtherScript = Node.Add<PlayerAndEditorGui_ExampleNested>();
    }
}
