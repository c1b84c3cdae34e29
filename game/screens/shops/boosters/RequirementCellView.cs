namespace Loftwick.Game.Screens;

/// <summary>One line that names a requirement, ticked or crossed.</summary>
public sealed class RequirementCellView : InnerView<string>
{
    private Image _checkmark = null!;
    private Sprite _checkmarkDoneSprite = null!;
    private Sprite _checkmarkUnDoneSprite = null!;
    private Label _reqValueText = null!;

    /// <param name="leadKey">The words before the requirement's name.</param>
    public static RequirementCellView Template(string leadKey)
    {
        var line = new RequirementCellView { _checkmarkDoneSprite = Ui.Sprite("success"), _checkmarkUnDoneSprite = Ui.Sprite("fail") };
        return Ui.Panel(Theme.Window, 24).Height(64).AsRow().Pad(16, 0).Gap(12).With(
            line._checkmark = Ui.Icon("fail", 44),
            Ui.Text(leadKey, Theme.Caption).Wrapped(false),
            line._reqValueText = Ui.Label(Theme.Small).Grow()).Attach(line);
    }

    public override void Fill(string text)
    {
        base.Fill(text);
        _reqValueText.Text = text;
    }

    public void SetAvailable(bool isAvailable) => _checkmark.Sprite = isAvailable ? _checkmarkDoneSprite : _checkmarkUnDoneSprite;
}
