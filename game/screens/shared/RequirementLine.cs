namespace Loftwick.Game.Screens;

/// <summary>Something that is asked of the player, ticked once it is met and crossed until then.</summary>
public abstract class RequirementLine<T> : InnerView<T>
{
    protected Label _reqValueText = null!;
    private Image _checkmark = null!;
    private Sprite _checkmarkDoneSprite = null!;
    private Sprite _checkmarkUnDoneSprite = null!;

    public virtual void SetAvailable(bool isAvailable) => _checkmark.Sprite = isAvailable ? _checkmarkDoneSprite : _checkmarkUnDoneSprite;

    protected Image Checkmark(float size)
    {
        _checkmarkDoneSprite = Ui.Sprite("success");
        _checkmarkUnDoneSprite = Ui.Sprite("fail");
        return _checkmark = Ui.Icon("fail", size);
    }
}
