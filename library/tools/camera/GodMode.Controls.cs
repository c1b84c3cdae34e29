/*
 * Steers the rig by keyboard and mouse in FPS mode. `OnUpdate` takes the mouse movement first and
 * passes it with the camera's node to `StepFirstPerson`, which moves and levels the rig, then
 * turns the eye by free look or by orbiting. The rig carries the position and the eye the looking
 * angles; after each step `AlignCamera` backs the eye off from the rig again. `_orbitDistance`
 * links the orbit's stages: a middle press that hits a collider sets it, holding the button needs
 * it above 0, and release clears it.
 */
namespace Loftwick.Library.Tools;

public sealed partial class GodMode
{
    private const float MouseUnitsPerPixel = 0.1f;
    private const float SprintFactor = 3;
    private const float LevellingDegreesPerSecond = 160;
    private const float OrbitDegreesPerUnit = 5;
    private const float FocusingDegreesPerSecond = 200;

    /// <summary>Degrees of look for each unit of mouse movement.</summary>
    public float sensitivity = 5;

    public bool rotateWithoutRmb;

    /// <summary>Looking up or down also moves the rig up or down.</summary>
    public bool simulateFlying;

    /// <summary>Yaw and pitch around <see cref="spinCenter"/>, in degrees.</summary>
    public Vector2 camOrbit;

    public Vector3 spinCenter;
    public bool orbitingFocused;
    public float spinStartTime;

    private bool _disableRotation;

    // 0 while not orbiting.
    private float _orbitDistance;
    private Vector2? _lastPointer;

    private static float Axis(Key positive, Key negative) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    /// <summary>
    /// Has to run every frame, even when the movement goes unused, or the skipped distance would
    /// arrive later as one jump. The first call has no earlier position and yields zero.
    /// </summary>
    private Vector2 TakeMouseMove()
    {
        var moved = Input.PointerPosition - (_lastPointer ?? Input.PointerPosition);
        _lastPointer = Input.PointerPosition;
        return moved * MouseUnitsPerPixel;
    }

    private void StepFirstPerson(Node eye, Vector2 mouseMove)
    {
        var direction = Vector3.Transform(new Vector3(Axis(Key.D, Key.A), 0, Axis(Key.W, Key.S)), eye.Rotation);
        // Without flying, the tilt is dropped before normalizing, so looking down does not slow
        // the walk: W at 60 degrees down gives (0, -0.87, 0.5), which becomes (0, 0, 0.5) and then
        // full pace.
        direction.Y = (simulateFlying ? direction.Y : 0) + Axis(Key.E, Key.Q);

        var pace = Input.IsHeld(Key.LeftShift) ? speed * SprintFactor : speed;
        Node.LocalPosition += direction.Normalized() * pace * Time.DeltaTime;
        Node.LocalRotation = LerpUtils.LerpBySpeed(Node.LocalRotation, Quaternion.Identity, LevellingDegreesPerSecond);
        if (!App.IsPlaying || _disableRotation)
            return;

        if (rotateWithoutRmb || Input.IsHeld(MouseButton.Right))
            Look(eye, mouseMove * sensitivity);

        // The press only aims: the orbit turns from the next frame on.
        if (Input.WentDown(MouseButton.Middle))
            TryStartOrbit(eye);
        else if (Input.WentUp(MouseButton.Middle))
            _orbitDistance = 0;
        else if (_orbitDistance > 0 && Input.IsHeld(MouseButton.Middle))
            Orbit(eye, mouseMove * OrbitDegreesPerUnit);
    }

    private static void Look(Node eye, Vector2 degrees)
    {
        // Angles read back as 0..360: looking down is 0..85, looking up 360..270.
        var angles = eye.LocalRotation.ToEuler();
        var pitch = angles.X - degrees.Y;
        // The 120 lies between the two ranges and decides which limit applies: 80 + 10 = 90 is cut
        // to 85, 275 - 10 = 265 is raised to 270, and 5 - 10 = -5 passes unchanged.
        eye.LocalRotation = Rotations.Euler(pitch < 120 ? MathF.Min(pitch, 85) : MathF.Max(pitch, 270), angles.Y + degrees.X, 0);
    }

    /// <summary>Orbits around the collider under the pointer, if there is one.</summary>
    private void TryStartOrbit(Node eye)
    {
        if (MainCam is not { } camera || !Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit))
            return;

        spinCenter = hit.Point;
        var toward = (spinCenter - eye.Position).Normalized();
        // The pitch is negated because positive pitch looks down. The clamp keeps a rounding error
        // beyond 1 from turning the arcsine into NaN.
        var facing = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(toward.X, toward.Z), -MathF.Asin(Math.Clamp(toward.Y, -1, 1)), 0);
        var angles = (Quaternion.Inverse(eye.Parent?.Rotation ?? Quaternion.Identity) * facing).ToEuler();

        // Euler X is pitch and Y is yaw, so the two swap places here.
        camOrbit = new Vector2(angles.Y, angles.X);
        (_orbitDistance, orbitingFocused, spinStartTime) = (Vector3.Distance(Node.Position, spinCenter), false, (float)Time.Elapsed);
    }

    private void Orbit(Node eye, Vector2 degrees)
    {
        camOrbit = new Vector2(camOrbit.X + degrees.X, (camOrbit.Y - degrees.Y) % 360);
        var rotation = Rotations.Euler(camOrbit.Y, camOrbit.X, 0);
        // Puts the rig behind the center along the new view direction, at the distance measured
        // when the orbit began.
        Node.Position = spinCenter + Vector3.Transform(new Vector3(0, 0, -_orbitDistance), rotation);

        // The eye first swings towards the center at a limited speed. Once within 1 degree it is
        // locked on and follows without lag until another orbit starts.
        eye.LocalRotation = orbitingFocused ? rotation : LerpUtils.LerpBySpeed(eye.LocalRotation, rotation, FocusingDegreesPerSecond);
        orbitingFocused |= Rotations.Angle(eye.LocalRotation, rotation) < 1;
    }
}
