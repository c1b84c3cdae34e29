/*
 * Holds the state of a rounded image: corner sharpness, position data, pointer state and modules.
 * Setters that affect the mesh go through Change, which marks it dirty, and the mesh is rebuilt
 * when next read. Pointer events only record state, which modules can read when OnUpdate runs them
 * each frame. Modules are decoded from ConfigStd in OnEnable, so changes made to the live list
 * last past the next enable only if they are also stored there.
 */
using Loftwick.Engine.Materials;
using Loftwick.Library.Cfg;

namespace Loftwick.Game.Presentation;

/// <summary>An image whose mesh tells a rounded shader the sharpness of each corner, from 0 (fully round) to 1 (square).</summary>
public sealed partial class RoundedGraphic : Image, ICfg, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public const string UNLINKED_VERTICES = "_UNLINKED";
    public const string EDGE_SOFTNESS_FLOAT = "_Edges";

    // Those that the game does not register are left out of the list.
    private static readonly string[] ShaderNames =
    [
        "Brush Lark/UI/Rounded/Lit Button",
        "Brush Lark/UI/Rounded/Box",
        "Brush Lark/UI/Rounded/Unlinked/Box Unlinked",
        "Brush Lark/UI/Rounded/Pixel Perfect",
        "Brush Lark/UI/Rounded/Outline",
        "Brush Lark/UI/Rounded/Unlinked/Outline Unlinked",
        "Brush Lark/UI/Rounded/Button With Shadow",
        "Brush Lark/UI/Rounded/Shadow",
        "Brush Lark/UI/Rounded/Glow",
        "Brush Lark/UI/Rounded/Gradient",
        "Brush Lark/UI/Rounded/Unlinked/Gradient Unlinked",
        "Brush Lark/UI/Rounded/Preserve Aspect",
        "Brush Lark/UI/Rounded/SubtractiveGraphic",
        "Brush Lark/UI/Rounded/Image",
        "Brush Lark/UI/Primitives/Pixel Line",
        "Brush Lark/UI/Primitives/Pixel Line With Shadow",
        "Brush Lark/UI/Rounded/Pixel Perfect Screen Space",
    ];

    /// <summary>
    /// Filled on first use and then kept, so a shader registered later does not appear in it.
    /// </summary>
    private static List<Shader>? _compatibleShaders;

    /// <summary>
    /// Holds one value when the corners are linked and four, in the order of Corner, when they are
    /// not. It must never be empty, since indexes are taken modulo its length.
    /// </summary>
    private float[] _roundedCorners = [0];
    private PositionDataType _positionDataType;
    private Rect faeOutUvPosition = new(0, 0, 1, 1);
    private Vector3 _previousPos;
    [Transient] private Node? _previousParent;
    /// <summary>
    /// Entries can be null, so callers must check each one.
    /// </summary>
    [Transient] private List<RoundedButtonModuleBase?> _modules = [];
    private CfgData _modulesStd;

    /// <summary>
    /// The numbers index both the sharpness values and the first four mesh points, so they cannot
    /// be reordered alone.
    /// </summary>
    public enum Corner
    {
        Down_Left = 0,
        Up_Left = 1,
        Up_Right = 2,
        Down_Right = 3,
    }

    public enum PositionDataType
    {
        ScreenPosition = 0,
        AtlasPosition = 1,
        FadeOutPosition = 2,
    }

    public static List<Shader> CompatibleShaders =>
        _compatibleShaders ??= [.. ShaderNames.Select(UiShaders.Find).OfType<Shader>()];

    /// <summary>Whether <see cref="PositionData"/> is written into texture channels 2 and 3.</summary>
    public bool feedPositionData { get; set => Change(ref field, value); } = true;

    public PositionDataType PositionData
    {
        get => _positionDataType;
        set => Change(ref _positionDataType, value);
    }

    /// <summary>The longest press, in seconds, that counts as a click.</summary>
    public float maxHoldForClick { get; set; } = 0.3f;

    /// <summary>Only stored: <see cref="ClickPossible"/> goes by time alone.</summary>
    public float maxMousePositionPixOffsetForClick { get; set; } = 20;

    public bool MouseDown { get; private set; }

    public double MouseDownTime { get; private set; }

    public Vector2 MouseDownPosition { get; private set; }

    public bool MouseOver { get; private set; }

    /// <summary>
    /// Must be read before OnPointerUp clears MouseDown. With the limit at 0.3, a press at 10.0 s
    /// still counts at 10.2 s but not at 10.4 s.
    /// </summary>
    public bool ClickPossible => MouseDown && Time.Elapsed - MouseDownTime < maxHoldForClick;

    /// <summary>
    /// False without a canvas, but true for a canvas in any mode that has no world camera.
    /// </summary>
    public bool IsOverlay => Canvas is { } canvas && (canvas.Mode == CanvasMode.ScreenOverlay || canvas.WorldCamera is null);

    public Rect SpriteRect => Sprite?.Rect ?? new Rect(0, 0, 100, 100);

    /// <summary>The modules as text, from which they are rebuilt each time the graphic is enabled.</summary>
    public CfgData ConfigStd
    {
        get => _modulesStd;
        // Only stores the text: Modules stays as it is until the next OnEnable.
        set => _modulesStd = value;
    }

    public List<RoundedButtonModuleBase?> Modules => _modules;

    /// <summary>Whether one sharpness serves all four corners.</summary>
    public bool LinkedCorners
    {
        get => _roundedCorners.Length == 1;
        set
        {
            // Stops a repeated value from flattening four separate corners to the first one.
            if (value == LinkedCorners)
                return;

            Material?.SetKeyword(UNLINKED_VERTICES, !value);
            // Corner 0 wins: linking [0.2, 0.5, 0.5, 1] leaves [0.2], and unlinking again gives
            // four times 0.2, not the old values.
            _roundedCorners = [.. Enumerable.Repeat(_roundedCorners[0], value ? 1 : 4)];
            SetVerticesDirty();
        }
    }

    public float FadeFromX
    {
        set => SetFade(faeOutUvPosition.Min with { X = value }, faeOutUvPosition.Max);
    }

    public float FadeToX
    {
        set => SetFade(faeOutUvPosition.Min, faeOutUvPosition.Max with { X = value });
    }

    public float FadeFromY
    {
        set => SetFade(faeOutUvPosition.Min with { Y = value }, faeOutUvPosition.Max);
    }

    public float FadeToY
    {
        set => SetFade(faeOutUvPosition.Min, faeOutUvPosition.Max with { Y = value });
    }

    /// <summary>
    /// The same distance by which RoundedShader inflates the rectangle of its kept picture.
    /// </summary>
    protected override float Reach => RoundedShader.LongestReach;

    public float GetCorner(Corner corner) => GetCorner((int)corner);

    public float GetCorner(bool upper, bool right) => GetCorner(CornerAt(upper, right));

    /// <summary>
    /// With one value each index leads to element 0; with four, index 5 leads to element 1.
    /// </summary>
    public float GetCorner(int index) => _roundedCorners[index % _roundedCorners.Length];

    public void SetCorner(Corner corner, float sharpness) => SetCorner((int)corner, sharpness);

    public void SetCorner(bool upper, bool right, float sharpness) => SetCorner(CornerAt(upper, right), sharpness);

    /// <summary>
    /// While the corners are linked, setting any one of them sets the only value and so changes all
    /// four.
    /// </summary>
    public void SetCorner(int index, float sharpness)
    {
        // Change does not compare, so this check is what spares a rebuild when the value is
        // practically the same.
        if (!Maths.Approximately(GetCorner(index), sharpness))
            Change(ref _roundedCorners[index % _roundedCorners.Length], sharpness);
    }

    public void SetAllCorners(float sharpness)
    {
        for (var i = 0; i < _roundedCorners.Length; i++)
            SetCorner(i, sharpness);
    }

    public void OnPointerEnter(PointerEvent pointer) => MouseOver = true;

    public void OnPointerExit(PointerEvent pointer)
    {
        // A press that leaves the graphic is over, so coming back with the button still held does
        // not make a click possible.
        MouseDown = false;
        MouseOver = false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        MouseDownPosition = pointer.Position;
        MouseDown = true;
        MouseDownTime = Time.Elapsed;
    }

    public void OnPointerUp(PointerEvent pointer) => MouseDown = false;

    /// <summary>
    /// Writes the live modules and leaves ConfigStd untouched.
    /// </summary>
    public CfgEncoder Encode() => new CfgEncoder().Add("mdls", _modules, RoundedButtonModuleBase.all);

    public void Decode(string key, CfgData data)
    {
        if (key == "mdls")
            data.ToList(out _modules, RoundedButtonModuleBase.all);
    }

    protected override void OnEnable()
    {
        // Empty text keeps the current modules; any other text is decoded over them.
        if (!_modulesStd.IsEmpty)
            this.DecodeFull(_modulesStd);
    }

    protected override void OnUpdate()
    {
        var changed = false;
        foreach (var module in _modules)
            changed |= module?.Update(this) ?? false;

        // Movement matters only while position data is fed, since the vertices are otherwise
        // relative to the node.
        if (!changed && Node.Parent == _previousParent && !(feedPositionData && Node.Position != _previousPos))
            return;

        SetVerticesDirty();
        // Recorded only when the mesh is marked dirty, so each check compares with the last
        // marking and slow movement cannot slip by.
        _previousPos = Node.Position;
        _previousParent = Node.Parent;
    }

    private static Corner CornerAt(bool upper, bool right) => (upper, right) switch
    {
        (true, true) => Corner.Up_Right,
        (true, false) => Corner.Up_Left,
        (false, true) => Corner.Down_Right,
        _ => Corner.Down_Left,
    };

    private void SetFade(Vector2 min, Vector2 max)
    {
        if (!min.Approximately(faeOutUvPosition.Min) || !max.Approximately(faeOutUvPosition.Max))
            Change(ref faeOutUvPosition, Rect.FromMinMax(min, max));
    }

    /// <summary>
    /// Marks the mesh dirty even if the value is equal, so callers that want to avoid a rebuild
    /// must compare first.
    /// </summary>
    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        SetVerticesDirty();
    }
}
