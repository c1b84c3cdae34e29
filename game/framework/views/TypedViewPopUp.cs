using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>A window that holds back token-affected windows for as long as it is open.</summary>
public abstract class TypedViewPopUp : TypedViewWithCloseButton
{
    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        _viewService.AddDelayToken(CreateDelayToken("Pop Up " + Type));
    }
}
