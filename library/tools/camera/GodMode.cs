using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Tools;

/// <summary>A free-flying debug rig for a camera on a child node. Reading a stored state makes it glide there.</summary>
public sealed partial class GodMode : Service.BehaniourBase, ICfgCustom, ILinkedLerping
{
    private const float LowestWindow = 0.1f;
    private const float GlideUnitsPerSecond = 1000;
    private const float GlideDegreesPerSecond = 180;

    public float speed = 20;

    /// <summary>The share of the window distance by which the near clip plane lies in front of the window.</summary>
    public float offsetClip;

    /// <summary>The height of the view window at the rig.</summary>
    public VqUtils.DynamicRangeFloat targetHeight = new(0.001f, 10, 0.2f);

    public Mode mode = Mode.FPS;

    /// <summary>The rig runs its own glide. Otherwise an owner has to call <see cref="Portion"/> and <see cref="Lerp"/>.</summary>
    public bool lerpYourself;

    private readonly LinkedLerp.FloatValue _heightLerp = new("Height");
    private readonly LerpData _lerpData = new();
    private bool _onlyInEditor;
    private Camera? _mainCam;

    [Transient] private LinkedLerp.TransformLocalPosition? _positionLerp;
    [Transient] private LinkedLerp.TransformLocalRotation? _rotationLerp;

    /// <summary>What moves the rig.</summary>
    public enum Mode
    {
        FPS = 0,
        STATIC = 1,
        LERP = 2,
    }

    /// <summary>Without one set, reading takes the scene's main camera.</summary>
    public Camera? MainCam
    {
        get => _mainCam.IsAlive() ? _mainCam : _mainCam = Camera.Main;
        set => _mainCam = value;
    }

    public float CameraWindowHeight
    {
        get => targetHeight.Value;
        set
        {
            targetHeight.Value = MathF.Max(LowestWindow, value);
            AlignCamera();
        }
    }

    /// <summary>How far the camera sees beyond the window.</summary>
    public float CameraClipDistance
    {
        get => MainCam is { } camera ? camera.FarClipPlane - CameraWindowNearClip() : 0;
        set => MainCam?.FarClipPlane = CameraWindowNearClip() + value;
    }

    /// <summary>The distance from which the window just fills the camera's field of view.</summary>
    public float CameraWindowNearClip() =>
        MainCam is { } camera ? targetHeight.Value / MathF.Tan(camera.FieldOfView * 0.5f * Maths.Deg2Rad) : 0;

    /// <summary>Backs a child camera off from the rig by the window distance.</summary>
    public void AlignCamera()
    {
        if (MainCam is not { } camera || camera.Node.Parent != Node)
            return;

        var distance = CameraWindowNearClip();
        camera.Node.Position = Node.Position - Vector3.Transform(Vector3.UnitZ, camera.Node.Rotation) * distance;
        camera.NearClipPlane = distance * Math.Clamp(1 - offsetClip, 0.01f, 0.99f);
    }

    /// <summary>Makes the followers on first need, and again for another camera. Without a camera there are none.</summary>
    [MemberNotNullWhen(true, nameof(_positionLerp), nameof(_rotationLerp))]
    public bool IsLerpInitialized()
    {
        if (_mainCam.IsAlive())
        {
            _positionLerp ??= new LinkedLerp.TransformLocalPosition(Node, GlideUnitsPerSecond) { TargetValue = Node.LocalPosition };
            if (_rotationLerp?.transform != _mainCam.Node)
                _rotationLerp = new LinkedLerp.TransformLocalRotation(_mainCam.Node, GlideDegreesPerSecond);
        }

        return _positionLerp is not null && _rotationLerp is not null;
    }

    public void Portion(LerpData ld)
    {
        if (!IsLerpInitialized() || mode == Mode.FPS)
            return;

        _positionLerp.Portion(ld);
        _rotationLerp.Portion(ld);
        _heightLerp.Portion(ld);
    }

    public void Lerp(LerpData ld, bool canSkipLerp)
    {
        if (!IsLerpInitialized() || mode == Mode.FPS)
            return;

        _positionLerp.Lerp(ld, canSkipLerp);
        _rotationLerp.Lerp(ld, canSkipLerp);
        _heightLerp.Lerp(ld, canSkipLerp);
    }

    public CfgEncoder Encode()
    {
        var encoder = new CfgEncoder().Add("pos", Node.LocalPosition).Add("h", _heightLerp.CurrentValue).Add("sp", speed);
        return _mainCam.IsAlive() ? encoder.Add("rot", _mainCam.Node.LocalRotation) : encoder;
    }

    public void Decode(CfgData data)
    {
        this.DecodeTagsFrom(data);
        mode = Mode.LERP;
    }

    public void Decode(string key, CfgData data)
    {
        switch (key)
        {
            case "pos" when IsLerpInitialized():
                _positionLerp.TargetValue = data.ToVector3();
                break;
            case "rot" when IsLerpInitialized():
                _rotationLerp.TargetValue = data.ToQuaternion();
                break;
            case "h":
                _heightLerp.TargetValue = data.ToFloat();
                break;
            case "sp":
                speed = data.ToFloat();
                break;
        }
    }

    protected override void AfterEnable()
    {
        if (mode == Mode.LERP)
            mode = Mode.FPS;
    }

    protected override void OnUpdate()
    {
        var mouseMove = TakeMouseMove();
        if (!_mainCam.IsAlive() || (_onlyInEditor && !App.IsEditor))
            return;

        if (mode == Mode.FPS)
            StepFirstPerson(_mainCam.Node, mouseMove);
        else if (mode == Mode.LERP && lerpYourself)
            StepGlide();

        AlignCamera();
    }

    private void StepGlide()
    {
        _lerpData.Update(this, canSkipLerp: false);
        if (_lerpData.Done)
            (mode, lerpYourself) = (Mode.FPS, false);
    }
}
