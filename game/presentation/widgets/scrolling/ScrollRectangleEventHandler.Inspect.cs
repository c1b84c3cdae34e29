/*
 * Offers the scroll view field only while none is set; subclasses extend this inspector.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public partial class ScrollRectangleEventHandler : IVEXI
{
    public virtual void Inspect()
    {
        vexi.nl();
        if (scrollRect is null)
            "Scroll View".edit(90, ref scrollRect).nl();
    }
}
