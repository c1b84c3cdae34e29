/*
 * Draws the rig's page: the mode, the camera link, the lens and, in FPS mode, the movement
 * settings. Edits go straight into the fields that the frame update reads, while a lens change
 * also realigns the camera at once. The lens controls need the camera to be a direct child of the
 * rig, because `AlignCamera` does nothing otherwise, and they are hidden during a glide.
 */
namespace Loftwick.Library.Tools;

public sealed partial class GodMode
{
    public override void Inspect()
    {
        InspectMode();
        vexi.nl();
        // Reading `MainCam` also stores the scene's main camera if none is alive, so drawing this
        // page can supply the `_mainCam` that `OnUpdate` waits for.
        if (MainCam is { } camera)
        {
            "Main Camera".edit(90, ref _mainCam).nl();
            if (camera.Node.Parent != Node)
                InspectMisplacedCamera();
            else if (mode != Mode.LERP)
                InspectLens(camera);
        }
        else
        {
            "Main Camera".selectInScene(ref _mainCam).nl();
            "Camera is missing, spin around will not work".writeWarning();
        }

        if (mode == Mode.FPS)
            InspectControls();

        "Editor Only".toggleIcon(ref _onlyInEditor).nl();
    }

    private void InspectMode()
    {
        switch (mode)
        {
            case Mode.LERP:
                "IS LERPING".write();
                break;
            case Mode.STATIC:
                "Not Lerping himself".writeWarning();
                // A click only arms the flag. The glide runs once `Decode` has set the mode to
                // LERP, and `StepGlide` clears the flag on arrival.
                lerpYourself |= "Lepr Yourself".Click();
                if ("Enable first-person controls".Click())
                    mode = Mode.FPS;

                break;
            case Mode.FPS:
                vexi.FullWindow.DocumentationClickOpen(ControlsHelp);
                break;
        }
    }

    private string ControlsHelp()
    {
        var looking = rotateWithoutRmb ? "Mouse to rotate" : "RMB - rotation";
        return "WASD - move {0} Q, E - Dwn, Up {0} Shift - faster {0} {1} {0} MMB - Orbit Collider"
            .F(vexi.EnvironmentNl, _disableRotation ? "" : looking);
    }

    private void InspectMisplacedCamera()
    {
        "Make main camera a child object of this script".writeWarning();
        if (Node.Children.Count > 0)
            "Delete Main Camera and create one on a child".writeHint();
        else if ("Add Empty Child".Click().nl())
            new Node("Advanced Camera").SetParent(Node);
    }

    private void InspectLens(Camera camera)
    {
        // Tracking starts before the first control, so that an edit of any of them leads to
        // `AlignCamera` at the end.
        var changes = vexi.ChangeTrackStart();
        var fieldOfView = camera.FieldOfView;
        if ("FOV".edit(60, ref fieldOfView, 5, 170).nl())
            camera.FieldOfView = fieldOfView;

        "Height:".write(60);
        vexi.Nested_Inspect(ref targetHeight, fromNewLine: false).nl();

        // The range counts from the window, not from the camera: a window distance of 2 and a
        // range of 100 put the far plane at 102. Edits of the field of view or height leave that
        // plane in place, so they shift this number.
        var range = CameraClipDistance;
        if ("Clip Range".editDelayed(90, ref range).nl())
            CameraClipDistance = Math.Clamp(range, 0.03f, 100000);

        "Clip Distance (Debug): {0}".F(CameraWindowNearClip()).nl();
        "Offset Clip".edit(90, ref offsetClip, 0.01f, 0.99f).nl();
        if (changes)
            AlignCamera();
    }

    private void InspectControls()
    {
        "Speed:".edit("Speed of movement", 50, ref speed).nl();
        "Sensitivity:".edit("How fast camera will rotate", 50, ref sensitivity).nl();
        "Flying".toggleIcon("Looking up/down will make camera move up/down.", ref simulateFlying).nl();
        "Disable Rotation".toggleIcon(ref _disableRotation).nl();
        if (!_disableRotation)
            "Rotate without RMB".toggleIcon(ref rotateWithoutRmb).nl();
    }
}
