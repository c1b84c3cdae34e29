namespace Loftwick.Game.Screens;

/// <summary>The top bar on its own, which is what a request for no window in particular opens.</summary>
public sealed class HeaderView : TypedView
{
    public override ViewType Type => ViewType.None;

    public static Node Template() => Ui.Stack(TopCommonView.Template()).Named(nameof(HeaderView)).Cover().Attach(new HeaderView()).Node;
}
