namespace Loftwick.Tools;

public sealed partial class GameRig
{
    /// <summary>Presses the main menu's inspector button, and then each of these captions in turn.</summary>
    public InspectorDriver OpenInspector(params string[] captions)
    {
        Click("Inspector");
        Host.Step();
        var gui = new InspectorDriver(Host);
        gui.ClickThrough(captions);
        return gui;
    }
}
