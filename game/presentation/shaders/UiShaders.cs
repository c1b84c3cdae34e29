/*
 * Creates and registers the shaders in the property initializers, then sets default values for
 * some of them in the static constructor. First use of a property or method here triggers both.
 * Reading Family does not, as a constant is compiled into its user. An exception during this setup
 * leaves the whole class unusable for the rest of the run.
 */
using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>The game's shaders. Each is also findable by name once this class has been used.</summary>
public static class UiShaders
{
    public const string Family = "Brush Lark/UI/";

    /// <summary>
    /// Static initializers run before this body, so the shaders below already exist when their
    /// defaults are set. Their order in the class does not matter to these lines.
    /// </summary>
    static UiShaders()
    {
        WithShadow.Defaults.SetFloat(RoundedStyles.ShadowDrop, 10);
        WithShadow.Defaults.SetColor(RoundedStyles.SecondColor, Color.Black.WithAlpha(0.13f));
        Gradient.Defaults.SetColor(RoundedStyles.SecondColor, Color.Clear);
        Outline.Defaults.SetFloat(RoundedStyles.OutlineWidth, 6);
        Outline.Defaults.SetTexture(RoundedStyles.OutlineGradient, null);
        Glow.Defaults.SetFloat(RoundedGraphic.EDGE_SOFTNESS_FLOAT, 0.7f);
    }

    public static Shader Box { get; } = Shader.Register(new RoundedShader("Rounded/Box", RoundedStyles.Box, isCheap: RoundedStyles.IsOpaqueBox));

    /// <summary>
    /// Shares its style and its cheapness test with Box and differs in being unlinked.
    /// </summary>
    public static Shader BoxUnlinked { get; } =
        Shader.Register(new RoundedShader("Rounded/Unlinked/Box Unlinked", RoundedStyles.Box, unlinked: true, isCheap: RoundedStyles.IsOpaqueBox));

    public static Shader LitButton { get; } = Shader.Register(new RoundedShader("Rounded/Lit Button", RoundedStyles.Lit, isCheap: RoundedStyles.IsOpaqueBox));

    public static Shader WithShadow { get; } = Rounded("Button With Shadow", RoundedStyles.WithShadow);

    public static Shader Outline { get; } = Rounded("Outline", RoundedStyles.Outline);

    public static Shader Gradient { get; } = Rounded("Gradient", RoundedStyles.Gradient);

    public static Shader Glow { get; } = Shader.Register(new RoundedShader("Rounded/Glow", RoundedStyles.Glow, isStill: false));

    public static Shader Picture { get; } = Shader.Register(new RoundedShader("Rounded/Image", RoundedStyles.Picture, usesSprite: true));

    public static Shader BlurOverlay { get; } =
        Shader.Register(new RoundedShader("Rounded/Pixel Perfect Screen Space", RoundedStyles.ScreenSpace, isStill: false));

    public static Shader Ring { get; } = Shader.Register(new ProgressShader("Progress/Ring", ProgressShader.Form.Ring));

    /// <summary>
    /// Uses the same shader class as Ring and Strip, with the form choosing what is drawn.
    /// </summary>
    public static Shader RingSeparators { get; } =
        Shader.Register(new ProgressShader("Progress/Ring Separators", ProgressShader.Form.RingSeparators));

    public static Shader Strip { get; } = Shader.Register(new ProgressShader("Progress/Strip", ProgressShader.Form.Strip));

    public static Shader Diffuse { get; } = Shader.Register(new Shader("Diffuse"));

    public static Shader Copy { get; } = Shader.Register(new Shader("Screen/Copy"));

    public static Shader Blur { get; } = Shader.Register(new BlurShader("Screen/Blur", sigma: 1));

    /// <summary>
    /// Going through this class makes sure that its shaders are registered before the search.
    /// Calling Shader.Find directly does not.
    /// </summary>
    public static Shader? Find(string name) => Shader.Find(name);

    /// <summary>
    /// Covers the rounded shaders that need no option beyond a style, and puts the group in front:
    /// "Outline" is registered as "Rounded/Outline".
    /// </summary>
    private static RoundedShader Rounded(string name, RoundedShader.Style style) =>
        Shader.Register(new RoundedShader($"Rounded/{name}", style));
}
