namespace Loftwick.Game.Presentation;

/// <summary>A toggle that shows one node while on and another while off.</summary>
public sealed partial class ContentSwitchToggle : ToggleReactiveBase
{
    private Node _onContent = null!;
    private Node _offContent = null!;

    /// <param name="canChange">Whether a click can also turn it off. Leave it false in a group.</param>
    public static ContentSwitchToggle Attach(Button button, Node on, Node off, bool isOn = false, bool canChange = false) =>
        button.Node.Add(new ContentSwitchToggle { _onContent = on, _offContent = off, _isOn = isOn, _canChange = canChange });

    protected override void OnChanged(bool isOn)
    {
        _onContent.SetActive(isOn);
        _offContent.SetActive(!isOn);
    }
}
