namespace Loftwick.Game.Presentation;

/// <summary>The smallest complete window, for developers to start from: a table and a way back.</summary>
public sealed partial class ExampleScreenWindowView : TypedViewWithCloseButton
{
    private UniversalTable _universalTable = null!;

    public override ViewType Type => ViewType.ExampleScreenWindowView;
}
