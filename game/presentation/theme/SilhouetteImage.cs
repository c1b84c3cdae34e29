namespace Loftwick.Game.Presentation;

/// <summary>A picture that keeps its shapes when painted black. Items have their own sky, so a plain tint would leave a square.</summary>
public sealed class SilhouetteImage : Image
{
    protected override void Draw(Painter painter)
    {
        if (ShownSprite is not { } sprite)
            return;

        var colorShare = Color.R;
        if (colorShare < 1)
            painter.DrawSpriteInTwoTones(sprite, Node.Rect, Theme.SoftInk, Theme.Window);

        if (colorShare > 0)
            painter.DrawSprite(sprite, Node.Rect, Color.White.WithAlpha(colorShare));
    }
}
