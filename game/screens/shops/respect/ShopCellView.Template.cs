/*
 * Builds the node tree of one shop cell: a rail stop with its progress bar on the left, and a card
 * with picture and details on the right. Template creates the component first, because Picture,
 * Details and Stop store the nodes they build in its properties and lists. The State setter later
 * switches those nodes on and off. Focus and Unlock supply the tweens of the two animators made in
 * Picture, and find their nodes by position in Parts.
 */
namespace Loftwick.Game.Screens;

public sealed partial class ShopCellView
{
    /// <summary>
    /// The picture's 400 plus the card's padding above and below. The list adds its row gap to this
    /// to get the row pitch.
    /// </summary>
    public const float Height = PictureSize + 2 * Theme.CardPadding;

    private const float PictureSize = 400;
    private const float PictureRadius = 28;
    private const float RailX = 68;
    private const float StopSize = 64;

    public static ShopCellView Template(string typeIcon, float rowPitch)
    {
        // The bar must exist before Stop runs, since Stop hands it the ReachedStop disc.
        var cell = new ShopCellView { _progressBar = ShopCellProgressBar.Template(rowPitch) };
        // The left inset is 2 * 68 - 8 = 128, which keeps the card clear of the rail centred at
        // 68.
        var card = Ui.Card(Ui.Row(cell.Picture(), cell.Details(typeIcon).Grow().Height(PictureSize)).Gap(Theme.CardPadding))
            .Cover(new Padding(2 * RailX - 8, 0, Theme.Margin, 0));
        cell.ProductTutorialTarget = card.Attach(new TutorialTarget());
        cell.ButtonTutorialTarget = cell.PurchaseButton.Attach(new TutorialTarget());
        // Half a pitch down puts the bar's centre midway between this stop and the one in the row
        // below.
        return Ui.Stack(
            cell._progressBar.CenterAt(Anchor.Left, RailX, down: rowPitch / 2),
            cell.Stop().CenterAt(Anchor.Left, RailX),
            card).Attach(cell);
    }

    private Node Picture()
    {
        ItemGraphic = new Node("Item").Add(new SilhouetteImage { HideWithoutSprite = true }).Cover();
        var viewfinder = Ui.Picture("ui/viewfinder").Cover(20).Tint(Theme.White.WithAlpha(0));
        var flash = Ui.Panel(Theme.White.WithAlpha(0), PictureRadius).Named("Flash").Cover();
        var shut = Ui.Icon("ui/lock", 72);
        var open = Ui.Icon("ui/lock_open", 72).Hidden();
        var padlock = Ui.Disc(Theme.White, 112, shut, open).Named("Padlock").CenterAt(Anchor.BottomRight, right: -76, down: -76);
        // Unlock reads the parts by index: 0 is the shut lock, 1 the open one, 2 the item picture.
        // Keep both orders in step.
        var unlock = new AnimatorController().OnTrigger(UnlockClip, Unlock);
        // Attached to the padlock itself, so hiding this animator's node in the State setter hides
        // the padlock.
        _unlockAnimation = padlock.Attach(new Animator(unlock, shut.Node, open.Node, ItemGraphic.Node));

        var picture = Ui.Stack(ItemGraphic, viewfinder, flash, padlock).Named("Picture").Size(PictureSize);
        _cameraFocusAnimation = picture.Add(new Animator(new AnimatorController().OnTrigger(FocusClip, Focus), viewfinder.Node, flash.Node));
        return picture;
    }

    private Node Details(string typeIcon)
    {
        Name = Ui.Label(Theme.Heading with { Size = 52 }).Wrapped();
        PresiegeAdd = Ui.Label(Theme.Heading).Tint(Theme.Respect.Edge);
        UnlockConditions = ShopCellUnlockConditionsList.Template().Hidden();
        PurchaseButton = Ui.PriceButton(Theme.Confirm).DockBottom();

        // Each plate hides the one before it.
        var locked = Ui.StatusPlate(Theme.Window, typeIcon, Ui.Text("ui.shop.locked", Theme.Number).Tint(Theme.SoftInk)).Cover(2);
        // Takes the plate's first child as the type icon, so it depends on the order in which
        // StatusPlate adds its children.
        ItemTypeGraphic = locked.Node.Children[0].Get<Image>()!;
        var onSale = Ui.Panel(Theme.Card, 0).Named("OnSale").Cover(-2).With(Ui.Stack(PurchaseButton).Cover(2));
        var owned = Ui.Panel(Theme.Card, 0).Named("Owned").Cover(-2).With(Ui.OwnedPlate().Cover(2));
        UnlockedContents.Add(onSale.Node);
        PurchasedContents.Add(owned.Node);

        return Ui.Column(
            Name,
            UnlockConditions,
            Ui.Row(Ui.Icon("respect", 64), PresiegeAdd).Gap(12).Height(72),
            Ui.Space(),
            Ui.Stack(locked, onSale, owned).Height(Theme.ButtonHeight)).Pad(new Padding(0, 12, 0, 0)).Gap(12);
    }

    private Node Stop()
    {
        var owned = Ui.Disc(Theme.Confirm, StopSize).CenterAt(Anchor.Center);
        PurchasedContents.Add(owned.Node);
        _progressBar.ReachedStop = Ui.Disc(Theme.Money.Edge, StopSize).CenterAt(Anchor.Center).Node;
        Level = Ui.Label(Theme.Small).Tint(Theme.White).Centered().Cover();
        // Later discs cover earlier ones: grey, then reached, then owned, with the level on top.
        // The outer disc is 80 wide against 64, which leaves a white rim of 8.
        return Ui.Disc(Theme.White, StopSize + 16, Ui.Disc(Theme.Disabled.Edge, StopSize), _progressBar.ReachedStop, owned, Level).Named("Stop").Node;
    }

    /// <summary>A viewfinder closes in on the item, and the flash goes off.</summary>
    private static Tween[] Focus(Animator animator)
    {
        var viewfinder = animator.Parts[0].Get<Graphic>()!;
        var flash = animator.Parts[1].Get<Graphic>()!;
        // Set on each play, because three yoyo loops run 1.1 to 0.8, back, and to 0.8 again, and
        // so end on the small size.
        viewfinder.Node.LocalScale = new Vector3(1.1f);
        // The zoom takes 3 * 0.4 = 1.2 s. At 1.3 s the viewfinder vanishes and the flash turns
        // white, then fades from 1.35 to 1.85 s, inside the 2 s the list waits before the
        // celebration.
        return
        [
            viewfinder.TweenAlpha(1, 0.2f),
            viewfinder.Node.TweenScale(0.8f, 0.4f).SetEase(Ease.InOutSine).SetLoops(3, LoopType.Yoyo),
            Tween.After(1.3f, () => (viewfinder.Color, flash.Color) = (Theme.White.WithAlpha(0), Theme.White)),
            flash.TweenAlpha(0, 0.5f).SetDelay(1.35f),
        ];
    }

    /// <summary>The padlock rattles, and springs open as colour returns to the picture.</summary>
    private static Tween[] Unlock(Animator animator)
    {
        const float openSeconds = 0.2f;
        var (padlock, shut, open) = (animator.Node, animator.Parts[0], animator.Parts[1]);
        // The swell lasts 1.8 - 0.6 = 1.2 s. The rattle runs from 0.8 to 1.44 s, and its even
        // number of loops brings the padlock back upright. The icons swap at 1.6 s, and from 1.8
        // to 2 s the padlock shrinks away while the picture gains colour.
        return
        [
            padlock.TweenScale(1.25f, LockOpensAfterSeconds - 0.6f).SetEase(Ease.InOutSine),
            padlock.TweenRotation(14, 0.08f).SetLoops(8, LoopType.Yoyo).SetDelay(0.8f),
            Tween.After(LockOpensAfterSeconds - openSeconds, () =>
            {
                shut.SetActive(false);
                open.SetActive(true);
            }),
            padlock.TweenScale(0, openSeconds).SetEase(Ease.InBack).SetDelay(LockOpensAfterSeconds),
            animator.Parts[2].Get<Graphic>()!.TweenColor(Color.White, openSeconds).SetDelay(LockOpensAfterSeconds),
        ];
    }
}
