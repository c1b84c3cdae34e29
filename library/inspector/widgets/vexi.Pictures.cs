/*
 * Draws textures, icons and sprites that are not there to be pressed. Icons are turned into
 * textures, and a texture is drawn by Click with its result ignored, while a sprite goes straight
 * to Gui.Picture.
 */
namespace Loftwick.Library.Inspector;

// A picture is a button without a face.
public static partial class vexi
{
    public static void draw(this Texture? img, int width = defaultButtonSize, bool alphaBlend = true)
    {
        // Leaves before the background colour is touched, so that each SetBgColor here is matched
        // by a RestoreBGColor.
        if (!img.IsAlive())
            return;

        SetBgColor(Color.Clear);
        img.Click(width).RestoreBGColor();
    }

    public static void draw(this Texture? img, string toolTip, int width = defaultButtonSize) => img.draw(toolTip, width, width);

    public static void draw(this Texture? img, string toolTip, int width, int height)
    {
        if (!img.IsAlive())
            return;

        SetBgColor(Color.Clear);
        img.Click(toolTip, width, height).RestoreBGColor();
    }

    public static void draw(this icon icn, int size = defaultButtonSize) => icn.GetIcon().draw(size);

    public static void draw(this icon icn, string toolTip, int size = defaultButtonSize) => icn.GetIcon().draw(toolTip, size);

    public static void draw(this Sprite? sprite, int width = defaultButtonSize, bool alphaBlend = false) =>
        sprite.draw(Color.White, width, alphaBlend);

    /// <summary>A sprite is always shown at icon size; the width is that of the placeholder for a missing one.</summary>
    public static void draw(this Sprite? sprite, Color color, int width = defaultButtonSize, bool alphaBlend = false)
    {
        if (!sprite.IsAlive())
        {
            icon.Empty.draw(width);
            return;
        }

        checkLine();
        var previous = Gui.Color;
        Gui.Color = color;
        // Scales the longer side to defaultButtonSize and keeps the proportions: a 64 by 32 sprite
        // becomes one button size wide and half of that high.
        Gui.Picture(sprite.Texture, sprite.Size * defaultButtonSize / Math.Max(sprite.Size.X, sprite.Size.Y));
        Gui.Color = previous;
    }

    public static Texture? GetTexture_orEmpty(this Sprite? sp) => sp.IsAlive() ? sp.Texture : icon.Empty.GetIcon();
}
