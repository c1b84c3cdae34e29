namespace Loftwick.Game.Presentation;

/// <summary>Draws nothing, but catches the pointer over its whole rectangle.</summary>
public sealed partial class InvisibleUIGraphic : Graphic
{
    public InvisibleUIGraphic() => RaycastTarget = true;

    protected override float Reach => 0;

    protected override void Draw(Painter painter)
    {
    }
}
