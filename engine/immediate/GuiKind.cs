namespace Loftwick.Engine.Immediate;

/// <summary>What a control is. Its identity is its kind and its number among the controls of that kind.</summary>
public enum GuiKind
{
    Label,
    Button,
    Toggle,
    TextField,
    Slider,
    Box,
    Picture,
    Space,
    Line,
    Area,
    ScrollView,
    Window,
    Backdrop,
}
