namespace Loftwick.Game.Screens;

/// <summary>One thing that a job asks for, and whether the player has it.</summary>
public sealed class CareerRequirementCellView : InnerView<double>
{
    private Image _checkmark = null!;
    private Sprite _checkmarkDoneSprite = null!;
    private Sprite _checkmarkUnDoneSprite = null!;
    private Label _reqValueText = null!;

    public static CareerRequirementCellView Template(string icon)
    {
        var view = new CareerRequirementCellView { _checkmarkDoneSprite = Ui.Sprite("success"), _checkmarkUnDoneSprite = Ui.Sprite("fail") };
        return Ui.Row(view._checkmark = Ui.Icon("fail", 52), Ui.Icon(icon, 56), view._reqValueText = Ui.Label(Theme.Number)).Gap(10).Attach(view);
    }

    public override void Fill(double data)
    {
        base.Fill(data);
        _reqValueText.Text = data.ToShortQyrString();
    }

    public void SetAvailable(bool isAvailable)
    {
        _checkmark.Sprite = isAvailable ? _checkmarkDoneSprite : _checkmarkUnDoneSprite;
        _reqValueText.Color = isAvailable ? Theme.Ink : Theme.Health.Edge;
    }
}
