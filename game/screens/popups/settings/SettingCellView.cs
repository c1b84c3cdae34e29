/*
 * Shows a boolean setting as an icon and a toggle, and reports taps to the owner's action. Fill
 * supplies the value, its meaning and the action; Set redraws without calling that action, so the
 * owner can use it to correct the display. Change does both.
 */
namespace Loftwick.Game.Screens;

/// <summary>One switch of the settings window.</summary>
public sealed class SettingCellView : InnerView<SettingCellViewData>
{
    private const float IconSize = 128;

    private Button _changeButton = null!;
    private Node _iconOn = null!;
    private Node _iconOff = null!;
    private Node _checkboxIconOn = null!;
    private Node _checkboxIconOff = null!;
    /// <summary>
    /// Tells which value looks switched on, for settings whose true means off.
    /// </summary>
    private bool _TrueIsOn;
    private Action<bool>? _action;

    public bool IsTrue { get; private set; }

    public static SettingCellView Template(string icon, string nameKey, string descriptionKey)
    {
        var cell = new SettingCellView();
        cell._iconOn = Ui.Disc(Theme.Knowledge.Pale, IconSize, Ui.Icon(icon, 88)).Node;
        cell._iconOff = Ui.Disc(
            Theme.Track,
            IconSize,
            Ui.Icon(icon, 88).Tint(Theme.White.WithAlpha(0.35f)),
            Ui.Panel(Theme.SoftInk, 5).Size(112, 10).CenterAt(Anchor.Center).Rotated(45)).Hidden().Node;
        return Ui.Card(
            Ui.Row(
                cell._iconOn,
                cell._iconOff,
                Ui.Column(Ui.Text(nameKey, Theme.Heading), Ui.Text(descriptionKey, Theme.Caption)).Gap(0).Grow(),
                cell._changeButton = Ui.Toggle(out cell._checkboxIconOn, out cell._checkboxIconOff))).Named(nameKey).Attach(cell);
    }

    public override void Fill(SettingCellViewData data)
    {
        base.Fill(data);
        _TrueIsOn = data.TrueMeansOn;
        Set(data.IsTrue);
        _action = data.Action;
        BindClick(_changeButton, Change);
    }

    public void Set(bool isTrue)
    {
        // With _TrueIsOn false, a value of true gives false here and shows the crossed-out icon,
        // while IsTrue still keeps the raw true.
        var isOn = isTrue == _TrueIsOn;
        _iconOn.SetActive(isOn);
        _checkboxIconOn.SetActive(isOn);
        _iconOff.SetActive(!isOn);
        _checkboxIconOff.SetActive(!isOn);
        IsTrue = isTrue;
    }

    public void Change()
    {
        // The action gets the new value while IsTrue holds the old one. Set then negates IsTrue
        // again, so the action must not change this cell itself.
        _action?.Invoke(!IsTrue);
        Set(!IsTrue);
    }
}
