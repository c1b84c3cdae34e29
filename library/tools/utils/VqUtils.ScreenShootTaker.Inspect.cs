namespace Loftwick.Library.Tools;

public static partial class VqUtils
{
    public sealed partial class ScreenShootTaker : IVEXI
    {
        private const int SmallestScaleToConfirm = 5;

        private bool _showAdditionalOptions;

        public void Inspect()
        {
            "Camera ".selectInScene(ref cameraToTakeScreenShotFrom).nl();
            "Transparent Background".toggleIcon(ref AlphaBackground).nl();
            if (!AlphaBackground && cameraToTakeScreenShotFrom is { IsDestroyed: false } camera)
            {
                var background = camera.BackgroundColor;
                if ("Background".edit(ref background).nl())
                    camera.BackgroundColor = background;
            }

            "Img Name".edit(90, ref screenShotName);
            var folder = Path.Combine(VqFile.OutsideOfAssetsFolder, folderName);
            if (icon.Folder.Click("Open Screen Shots Folder : {0}".F(folder)).nl())
                TypedInput.OpenFolder(folder);

            "Up Scale".edit("Resolution of the texture will be multiplied by a given value", 60, ref UpScale);
            if (UpScale <= 0)
                "Scale value needs to be positive".writeWarning();
            else if (cameraToTakeScreenShotFrom.IsAlive() && ClickRender())
                RenderToTextureManually();

            vexi.FullWindow.DocumentationClickOpen("To capture the UI this way, its canvas has to be rendered in camera space. "
                + "You will usually want a transparent background too.").nl();

            if ("Other Options".isFoldout(ref _showAdditionalOptions).nl())
                InspectOtherOptions();
        }

        private bool ClickRender() => UpScale < SmallestScaleToConfirm
            ? icon.ScreenGrab.Click("Render Screenshoot from camera")
            : "Take Very large ScreenShot".ClickConfirm("tbss", "This will try to take a very large screen shot. Are we sure?");

        private void InspectOtherOptions()
        {
            if (grab)
                "Waiting for GrabAfterRender() to be called with the next frame drawn.".writeHint();
            else if ("Grab the next frame".Click().nl())
                ArmGrab();

            if ("Capture the screen".Click())
                CaptureScreenShot();

            if (icon.Folder.Click("Open the project folder"))
                TypedInput.OpenFolder(VqFile.OutsideOfAssetsFolder);

            vexi.FullWindow.DocumentationClickOpen("The game view has to be open for this capture: the picture takes its size from it.").nl();
        }
    }
}
