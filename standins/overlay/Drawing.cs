using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;

namespace Loftwick.StandIns;

/// <summary>A graphic that a function draws, given its rectangle.</summary>
internal sealed class Drawing(Action<Painter, Rect> draw) : Graphic
{
    protected override void Draw(Painter painter) => draw(painter, Node.Rect);
}
