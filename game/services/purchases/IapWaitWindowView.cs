namespace Loftwick.Game.Services;

/// <summary>Covers the game while a purchase is under way. The store service opens and removes it.</summary>
public sealed class IapWaitWindowView : TypedView
{
    public override ViewType Type => ViewType.IapWaitWindowView;

    public static Node Template() => Ui.PopUp(
        new IapWaitWindowView(),
        closeButton: null,
        Ui.Banner(Ui.Text("ui.iapwait.header", Theme.Title), Theme.Premium),
        Ui.Row(Gem(0), Gem(1), Gem(2)).Along(Align.Center).Gap(36).Height(240),
        Ui.Text("ui.iapwait.body", Theme.Body).Centered());

    private static Node Gem(int place) =>
        Ui.Stack(Ui.Icon("gem", 140).CenterAt(Anchor.Center).Attach(new Bobbing { Speed = 6, Phase = -place })).Size(140);
}
