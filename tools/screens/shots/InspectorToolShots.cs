/*
 * Builds a small camera rig in a debug game, hands it to the library's tools, and then photographs
 * their pages one by one. The rig and the explorer's state have to exist before the inspector
 * opens, since later clicks look for captions taken from them.
 */
using Loftwick.Engine.Materials;
using Loftwick.Library.Tools;

namespace Loftwick.Tools;

/// <summary>The pages of the library's debug tools.</summary>
public sealed class InspectorToolShots : IScreenShots
{
    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Start(Profiles.PastTutorial with { IsDebug = true });
        var rig = Scenes.Persistent.Add(new Node("Rig")).Add<GodMode>();
        rig.MainCam = new Node("Eye").Add<Camera>();
        rig.MainCam.Node.SetParent(rig.Node);
        VqUtils.iCfgExplorer.states.Add(new() { dataExplorer = new("Rig", rig.Encode().CfgData) });
        VqUtils.screenShots.cameraToTakeScreenShotFrom = Camera.Main;

        var gui = game.OpenInspector("Utils");
        studio.Shoot(game, "Utils");

        gui.Click("Time & Audio");
        studio.Shoot(game, "Utils-time");

        // The first caption is the page that is already open: clicking it again leaves it, and the
        // rest lead into the next one.
        gui.ClickThrough("Time & Audio", "Screen Shots", ">Other Options [Show]");
        studio.Shoot(game, "Utils-screenshots");

        gui.ClickThrough("Screen Shots", "Json Inspector");
        gui.Fill("Decode All", """{"items":[{"id":1,"name":"Tent"},{"id":2}],"gems":5}""");
        // The list's caption carries its count, so it has to change along with the two items in
        // the text above.
        gui.ClickThrough("Decode All", ">items [2] [Show]", ">[item 0] [Show]");
        studio.Shoot(game, "Utils-json");

        gui.ClickThrough("Json Inspector", "ICfg Inspector", VqUtils.iCfgExplorer.states[0].comment);
        studio.Shoot(game, "Utils-cfg");

        gui.ClickThrough("ICfg Inspector", "Services", rig.GetNameForInspector(), "Edit Range");
        studio.Shoot(game, "Utils-camera");
    }
}
