using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;

namespace Loftwick.Engine.Hosting;

// Every gesture steps the frames it takes, so its effect is there when the call returns. Points are on the logical screen.
public sealed partial class HeadlessHost
{
    public void MovePointer(Vector2 point) => Send(InputEvent.Move(point));

    public void Press(Vector2 point, MouseButton button = MouseButton.Left) => Send(InputEvent.Down(point, button));

    public void Release(MouseButton button = MouseButton.Left) => Send(InputEvent.Up(Input.PointerPosition, button));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks the middle of the node, hitting whatever lies on top there.</summary>
    public void Click(Node node)
    {
        Layout.Flush();
        Click(node.WorldRect.Center);
    }

    /// <summary>Presses, moves at an even speed and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));

        Release();
    }

    /// <summary>Turns the wheel where the pointer is; negative notches scroll down.</summary>
    public void Wheel(float notches) => Send(InputEvent.Wheel(Input.PointerPosition, new Vector2(0, notches)));

    public void Type(string text) => Send(InputEvent.Typed(text));

    public void PressKey(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
    }

    /// <summary>The screen as the player would see it now. At scale 1 a pixel is a logical unit.</summary>
    public Texture Capture(float scale = 1)
    {
        var picture = new RenderTexture((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        Screen.RenderTo(picture, withOverlay: true);
        return picture;
    }

    public void SavePng(string path, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var picture = Capture(scale);
        SafeFile.Write(path, picture.EncodeToPng());
        picture.DestroyImmediate();
    }

    private void Send(in InputEvent input)
    {
        Input.Enqueue(input);
        Step();
    }
}
