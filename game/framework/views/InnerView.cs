using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>A panel, cell or tab inside a window, filled with one datum. An override draws the datum and calls the base.</summary>
public abstract class InnerView<T> : GameBehaviour
{
    public virtual InnerViewType InnerViewType => InnerViewType.None;

    public virtual IEnumerator FillAsync(T data)
    {
        Initialize();
        yield return Appear();

        if (InnerViewType != InnerViewType.None)
            _viewService.ChangeInnerView(_viewService.CurrentOpenViewCell.CurrentValue, InnerViewType);
    }

    public virtual void Fill(T data)
    {
        Initialize();
        Node.SetActive(true);
    }

    public virtual IEnumerator Appear()
    {
        Node.SetActive(true);
        yield break;
    }

    public virtual void Hide() => Node.SetActive(false);
}
