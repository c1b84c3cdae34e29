namespace Loftwick.Library;

public static partial class VqEngine
{
    private const int DigitCount = 10;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool IsDown(this Key key) => App.IsPlaying && Input.WentDown(key);

    /// <summary>Whether the key went up in this frame.</summary>
    public static bool IsUp(this Key key) => App.IsPlaying && Input.WentUp(key);

    /// <summary>The lowest digit of the number row that went down in this frame, or -1. The event counts only outside play.</summary>
    public static int NumericKeyDown(InputEvent guiEvent = default)
    {
        for (var digit = 0; digit < DigitCount; digit++)
        {
            var key = Key.Digit0 + digit;
            if (App.IsPlaying ? Input.WentDown(key) : guiEvent.Kind == InputEventKind.KeyDown && guiEvent.Key == key)
                return digit;
        }

        return -1;
    }

    /// <summary>Always false: it asks about an editor's own key events.</summary>
    public static bool EventType(this Key key, InputEventKind type) => false;

    /// <summary>Tilts an element towards the held pointer, and against its own motion.</summary>
    public sealed class UiTiltMgmt
    {
        private const float PointerTilt = 8;
        private const float MotionTilt = 50;
        private const float MaxTilt = 5;
        private const float ReleaseSpeedUp = 4;

        /// <summary>Degrees about the x and y axes.</summary>
        public Vector2 tilt;

        private bool posSet;
        private Vector3 previousPos;

        /// <summary>Call once a frame. The radius is a share of the screen's shorter side.</summary>
        public void UpdateTilt(Node rect, Camera? camera, bool dontTilt = false, float speed = 30, float mouseEffectRadius = 0.75f)
        {
            var position = (camera?.WorldToScreenPoint(rect.Position) ?? rect.Position) with { Z = 0 };
            var pressed = Input.IsHeld(MouseButton.Left);
            var radius = MathF.Min(Screen.Width, Screen.Height) * mouseEffectRadius;

            var pull = pressed && !dontTilt ? PullOf(Input.PointerPosition - position.XY(), radius) : Vector2.Zero;
            if (posSet)
                pull += (position - previousPos).XY() * MotionTilt / radius;

            (previousPos, posSet) = (position, true);

            // A pull along one axis turns the element about the other.
            var target = new Vector2(pull.Y, -pull.X) * Screen.Size / radius;
            if (!LerpUtils.IsLerpingBySpeed(ref tilt, target, pressed ? speed : speed * ReleaseSpeedUp))
                return;

            if (tilt.Length() > MaxTilt)
                tilt = tilt.Normalized() * MaxTilt;

            rect.Rotation = Rotations.Euler(tilt.X, tilt.Y, 0);
        }

        private static Vector2 PullOf(Vector2 toPointer, float radius)
        {
            var distance = toPointer.Length();
            return toPointer.Normalized() * PointerTilt * VqMath.SmoothStep(0, radius, distance) * VqMath.SmoothStep(radius, 0, distance);
        }
    }
}
