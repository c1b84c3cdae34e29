/*
 * Offers a toggle for whether the graphic catches the pointer.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public sealed partial class InvisibleUIGraphic : IVEXI
{
    public void Inspect() => "Raycast Target".toggleIcon(RaycastTarget, isOn => RaycastTarget = isOn).nl();
}
