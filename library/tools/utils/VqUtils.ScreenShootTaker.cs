using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Loftwick.Library.Tools;

public static partial class VqUtils
{
    /// <summary>Writes pictures of the game as PNG files into a folder of the project.</summary>
    public sealed partial class ScreenShootTaker
    {
        private const string DefaultFolder = "ScreenShoots";

        public string folderName = DefaultFolder;

        /// <summary>Without extension. While it is empty the date and time name the picture.</summary>
        public string screenShotName = "";

        public Camera? cameraToTakeScreenShotFrom;
        public int UpScale = 1;
        public bool AlphaBackground;

        private bool grab;
        private RenderTexture? forScreenRenderTarget;
        private Texture? screenShotTexture;

        private string FileName => screenShotName.IsNullOrEmpty()
            ? "SS-" + Time.Now.ToString("yyyy.MM.dd.HH.mm.ss", CultureInfo.InvariantCulture)
            : screenShotName;

        /// <summary>Renders the chosen camera at its size times <see cref="UpScale"/>. Its background keeps the alpha used for that.</summary>
        public void RenderToTextureManually()
        {
            if (cameraToTakeScreenShotFrom is not { IsDestroyed: false } camera)
                return;

            camera.BackgroundColor = camera.BackgroundColor.WithAlpha(AlphaBackground ? 0 : 1);
            RenderAndSave(camera.PixelSize, camera.Render);
        }

        /// <summary>Takes the screen as the player sees it, without the inspector, at its size times <see cref="UpScale"/>.</summary>
        public void CaptureScreenShot() => RenderAndSave(Screen.PixelSize, target => Screen.RenderTo(target));

        /// <summary>Writes the frame just drawn, if a capture is armed.</summary>
        public void GrabAfterRender(Texture frame)
        {
            if (!grab)
                return;

            grab = false;
            Save(frame, DefaultFolder);
        }

        private static void Fit<T>([NotNull] ref T? texture, int width, int height, Func<T> create) where T : Texture
        {
            if (texture.IsAlive() && texture.Width == width && texture.Height == height)
                return;

            texture?.DestroyImmediate();
            texture = create();
        }

        private void ArmGrab()
        {
            grab = true;
            Screen.RequestCapture(GrabAfterRender);
        }

        private void RenderAndSave(Vector2Int size, Action<Texture> render)
        {
            var (width, height) = checked((size.X * UpScale, size.Y * UpScale));
            Fit(ref forScreenRenderTarget, width, height, () => new RenderTexture(width, height));
            render(forScreenRenderTarget);
            Save(forScreenRenderTarget, folderName);
        }

        private void Save(Texture picture, string folder)
        {
            Fit(ref screenShotTexture, picture.Width, picture.Height, () => new Texture(picture.Width, picture.Height, TextureFormat.ARGB32));
            screenShotTexture.ReadPixels(picture);

            var name = FileName;
            TypedInput.TryWriteFile(name, () => VqFile.Save.TextureOutsideAssetsFolder(folder, name, ".png", screenShotTexture));
        }
    }
}
