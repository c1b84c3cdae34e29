/*
 * Takes a picture of the screen and blurs it over many frames, sharing the sharp and the blurred
 * picture as global shader textures. RequestUpdate queues a callback and sets the step to
 * Requested; the picture then comes from OnRendered or, when drawing off screen is allowed, from
 * CaptureByRendering. OnUpdate publishes it, runs the callbacks and then makes one blur pass a
 * frame, until the count is passed or a new request starts over. Two small buffers take turns as
 * source and target of the passes.
 */
using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>Captures the screen on request, then blurs the capture a little more each frame and offers it to every shader.</summary>
public sealed partial class ScreenBlurController : Service.BehaniourBase
{
    public const string ReadProperty = "_vqZqk_Global_Screen_Read";
    public const string EffectProperty = "_vqZqk_Global_Screen_Effect";

    // Small buffers make each pass cheap and eight times as wide.
    private const int BufferWidth = (int)Screen.Width / 8;
    private const int BufferHeight = (int)Screen.Height / 8;

    private readonly List<Action> onFirstRenderList = [];
    private readonly ShaderProperty.TextureValue screenGradTexture = new(ReadProperty);
    private readonly ShaderProperty.TextureValue processedScreenTexture = new(EffectProperty);
    private readonly List<RenderTexture> _renderTextures = [new(BufferWidth, BufferHeight), new(BufferWidth, BufferHeight)];
    private ProcessCommand processCommand = ProcessCommand.Blur;
    private Material? effectMaterialInstance;
    private Texture? _screenReadTexture2D;
    private RenderTexture? _screenReadRenderTexture;
    private RenderTexture? _screenReadSecondBuffer;
    private bool _latestIsZero;

    /// <summary>
    /// Clears the static reference when the run resets, so that the next controller to be created
    /// can take the place.
    /// </summary>
    static ScreenBlurController() => RunState.OnReset(() => instance = null!);

    public enum ProcessCommand
    {
        Blur = 0,
        Nothing = 1,
    }

    /// <summary>
    /// Requested waits for a picture, ReturnedFromCamera has one that is not published yet, and
    /// Blurring lasts until the passes are done. A new request moves any step back to Requested.
    /// </summary>
    public enum BlurStep
    {
        Off = 0,
        Requested = 1,
        ReturnedFromCamera = 2,
        Blurring = 3,
    }

    /// <summary>There from before the first window until the end of the run.</summary>
    public static ScreenBlurController instance { get; private set; } = null!;

    public Camera? MyCamera => Node.Get<Camera>();

    public Shader? copyShader { get; set; } = UiShaders.Copy;

    public Shader postProcessShader { get; set; } = UiShaders.Blur;

    /// <summary>For how many frames the blur deepens.</summary>
    public int postProcessIteration { get; set; } = 100;

    /// <summary>Captures by drawing the scene off screen, a frame sooner than reading the screen does.</summary>
    public bool allowScreenGrabToRt { get; set; }

    /// <summary>
    /// Matters only when drawing off screen. It publishes a copy, so that the next capture does not
    /// draw into a texture that the scene may be reading.
    /// </summary>
    public bool useSecondBufferForRenderTextureScreenGrab { get; set; }

    public BlurStep step { get; private set; }

    /// <summary>The blur passes made since the capture.</summary>
    public int blurIteration { get; private set; }

    public RenderTexture CurrentEffectTexture => MainEffectTexture;

    public RenderTexture MainEffectTexture => _renderTextures[_latestIsZero ? 0 : 1];

    public RenderTexture PreviousTexture => _renderTextures[_latestIsZero ? 1 : 0];

    public Material EffectMaterial => effectMaterialInstance ??= new Material(UiShaders.Diffuse);

    public Texture ScreenReadTexture2D =>
        ScreenSized(ref _screenReadTexture2D, "Screen Grab", (width, height) => new Texture(width, height, TextureFormat.RGB24));

    public RenderTexture ScreenReadRenderTexture =>
        ScreenSized(ref _screenReadRenderTexture, "Screen Grab Tmp", (width, height) => new RenderTexture(width, height));

    public RenderTexture ScreenReadSecondBufferRt =>
        ScreenSized(ref _screenReadSecondBuffer, "Screen Rt", (width, height) => new RenderTexture(width, height));

    public Texture CurrentScreenReadTexture => (allowScreenGrabToRt, useSecondBufferForRenderTextureScreenGrab) switch
    {
        (false, _) => ScreenReadTexture2D,
        (true, false) => ScreenReadRenderTexture,
        (true, true) => ScreenReadSecondBufferRt,
    };

    /// <summary>The debug page can take them away. Captures then go unblurred, since windows wait for them.</summary>
    private bool HasBuffers => _renderTextures is [not null, not null, ..];

    /// <summary>The camera with the controller and the shader clock on it. It belongs in the persistent scene.</summary>
    public static Node Template()
    {
        var node = new Node("Camera");
        node.Add<Camera>();
        node.Add<ScreenBlurController>();
        node.Add<ShaderEffectsManager>();
        return node;
    }

    public static void BlitGL(Texture source, RenderTexture destination, Material material) =>
        VqEngine.BlitGL(source, destination, material);

    /// <summary>Asks for a fresh capture. The callback runs as soon as it exists, before any blurring.</summary>
    public void RequestUpdate(Action? onFirstRendered = null, ProcessCommand afterScreenGrab = ProcessCommand.Blur)
    {
        if (onFirstRendered is not null)
            onFirstRenderList.Add(onFirstRendered);

        // A blur that an earlier request still waits for wins over Nothing. For example, Blur and
        // then Nothing before the capture arrives gives one blurred picture, and both callbacks
        // run.
        var blurIsOwed = step != BlurStep.Off && processCommand == ProcessCommand.Blur;
        processCommand = blurIsOwed ? ProcessCommand.Blur : afterScreenGrab;
        step = BlurStep.Requested;
        if (!allowScreenGrabToRt)
            Screen.RequestCapture(OnRendered);
    }

    public void Swap() => _latestIsZero = !_latestIsZero;

    public void BlitToEffectBuffer(Texture texture, Shader? shader)
    {
        Blit(texture, MainEffectTexture, shader);
        processedScreenTexture.GlobalValue = MainEffectTexture;
    }

    /// <summary>
    /// Swaps first, so that the newest picture becomes the source. If buffer 1 is newest, the swap
    /// makes buffer 0 the target and the pass reads buffer 1, so it does not read the texture that
    /// it writes.
    /// </summary>
    public void BlitBetweenEffectBuffers(Shader shader)
    {
        Swap();
        BlitToEffectBuffer(PreviousTexture, shader);
    }

    public void Blit(Texture from, RenderTexture to, Shader? shader)
    {
        if (shader is not null)
            EffectMaterial.Shader = shader;

        // A null shader means no material at all, so the shader left from an earlier blit is not
        // applied.
        Texture.Blit(from, to, shader is null ? null : EffectMaterial);
    }

    public void InvokeOnCaptured()
    {
        // Taken first: a callback may ask for the next capture.
        Action[] callbacks = [.. onFirstRenderList];
        onFirstRenderList.Clear();
        foreach (var callback in callbacks)
        {
            // Caught one by one, so that a callback that throws does not keep the rest from
            // running.
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnUpdate()
    {
        // Drawing off screen moves the step on at once, so the check below publishes the capture
        // in the same update.
        if (step == BlurStep.Requested && allowScreenGrabToRt)
            CaptureByRendering();

        if (step == BlurStep.ReturnedFromCamera)
            PublishCapture();
        else if (step == BlurStep.Blurring)
            BlurOnce();
    }

    /// <summary>
    /// Hands back the cached texture while its size fits the screen, and otherwise destroys it and
    /// makes a new one. Read the property afresh each time, since a kept reference may be to a
    /// destroyed texture.
    /// </summary>
    private static T ScreenSized<T>(ref T? texture, string name, Func<int, int, T> create)
        where T : Texture
    {
        var size = Screen.PixelSize;
        if (texture is not null && texture.Width == size.X && texture.Height == size.Y)
            return texture;

        texture?.Destroy();
        texture = create(size.X, size.Y);
        texture.Name = name;
        return texture;
    }

    private void OnRendered(Texture screen)
    {
        // Two requests in a row ask for two captures. The first to arrive moves the step on, and
        // the second stops here.
        if (step != BlurStep.Requested)
            return;

        step = BlurStep.ReturnedFromCamera;
        ScreenReadTexture2D.ReadPixels(screen);
    }

    private void CaptureByRendering()
    {
        step = BlurStep.ReturnedFromCamera;
        Screen.RenderTo(ScreenReadRenderTexture);
        if (useSecondBufferForRenderTextureScreenGrab)
            Blit(ScreenReadRenderTexture, ScreenReadSecondBufferRt, copyShader);
    }

    private void PublishCapture()
    {
        var capture = CurrentScreenReadTexture;
        // Seeds the newest buffer with the sharp picture, which the first blur pass reads.
        if (HasBuffers)
            BlitToEffectBuffer(capture, copyShader);

        screenGradTexture.GlobalValue = capture;
        // Replaces the small buffer that the blit above has just published, so that shaders get
        // the full-size picture until the first pass.
        processedScreenTexture.GlobalValue = capture;
        // Set before the callbacks: one of them may request another capture, and the check after
        // them must then find Requested and leave it alone.
        step = BlurStep.Blurring;
        blurIteration = 0;
        InvokeOnCaptured();
        if (step == BlurStep.Blurring && processCommand == ProcessCommand.Nothing)
            step = BlurStep.Off;
    }

    private void BlurOnce()
    {
        blurIteration++;
        if (HasBuffers)
            BlitBetweenEffectBuffers(postProcessShader);

        if (blurIteration > postProcessIteration)
            step = BlurStep.Off;
    }
}
