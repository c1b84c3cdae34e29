namespace Loftwick.Library;

public static partial class VqEngine
{
    private const float VisibleAlpha = 0.01f;

    /// <summary>A new element in the persistent scene. Placing it, under <paramref name="parent"/> too, is left to the caller.</summary>
    public static T CreateUiElement<T>(Node? parent = null) where T : Component, new() => Instantiate<T>();

    /// <summary>One new element for each target that is under a canvas, or a single one for the scene's canvas.</summary>
    public static List<T> CreateUiElement<T>(IEnumerable<Node> targets, Action<T>? onCreate = null) where T : Component, new()
    {
        var parents = targets.Where(target => target.GetInParent<Canvas>() is not null).ToList();
        if (parents.Count == 0)
            parents.Add((Scenes.Find<Canvas>() ?? Instantiate<Canvas>("Canvas")).Node);

        return parents.ConvertAll(parent =>
        {
            var element = CreateUiElement<T>(parent);
            onCreate?.Invoke(element);
            return element;
        });
    }

    public static bool TrySetColor_RGBA(this Graphic? graphic, Color color)
    {
        if (!graphic.IsAlive())
            return false;

        graphic.Color = color;
        return true;
    }

    public static bool TrySetColor_RGB(this Graphic? graphic, Color color) =>
        graphic?.TrySetColor_RGBA(color.WithAlpha(graphic.Color.A)) ?? false;

    public static bool TrySetAlpha(this Graphic? graphic, float alpha) => graphic?.TrySetColor_RGBA(graphic.Color.WithAlpha(alpha)) ?? false;

    public static bool TrySetAlpha_DisableSceneObjectIfZero(this Graphic? graphic, float alpha)
    {
        if (graphic is null || !graphic.TrySetAlpha(alpha))
            return false;

        graphic.Node.SetActive(alpha > VisibleAlpha);
        return true;
    }

    public static void TrySetColor_RGBA(this IEnumerable<Graphic?>? graphics, Color color)
    {
        foreach (var graphic in Alive(graphics))
            graphic.TrySetColor_RGBA(color);
    }

    public static void TrySetColor_RGB(this IEnumerable<Graphic?>? graphics, Color color)
    {
        foreach (var graphic in Alive(graphics))
            graphic.TrySetColor_RGB(color);
    }

    public static void TrySetAlpha(this IEnumerable<Graphic?>? graphics, float alpha)
    {
        foreach (var graphic in Alive(graphics))
            graphic.TrySetAlpha(alpha);
    }

    public static void TrySetAlpha_DisableSceneObjectIfZero(this IEnumerable<Graphic?>? graphics, float alpha)
    {
        foreach (var graphic in Alive(graphics))
            graphic.TrySetAlpha_DisableSceneObjectIfZero(alpha);
    }

    public static void TrySet(this IEnumerable<Image?>? images, Sprite? sprite)
    {
        foreach (var image in Alive(images))
            image.Sprite = sprite;
    }

    /// <summary>The sprite's rectangle in its texture's 0..1 coordinates.</summary>
    public static Rect TryGetAtlasedAtlasedUvs(this Sprite? sprite)
    {
        if (!App.IsPlaying || !sprite.IsAlive())
            return new Rect(0, 0, 1, 1);

        var textureSize = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return new Rect(sprite.Rect.Min / textureSize, sprite.Rect.Size / textureSize);
    }
}
