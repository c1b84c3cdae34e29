/*
 * Builds the body of a post: a square photo with drifting hearts, a caption and a reply. With a
 * purchase, its picture fills the photo and the character shrinks to a tilted selfie in the
 * corner; without one, the character fills the photo. The pictures and the caption stay empty
 * until Fill.
 */
namespace Loftwick.Game.Screens;

public sealed partial class InstagramBoosterTypeContent
{
    private const float PhotoSize = 800;
    private const float SelfieSize = 230;
    private const int HeartCount = 5;
    private const float HeartSeconds = 2.4f;

    public static InstagramBoosterTypeContent Template(string captionStem, string replyKey, bool showsPurchase)
    {
        var content = new InstagramBoosterTypeContent
        {
            Character = Ui.Picture(),
            Purchase = showsPurchase ? Ui.Picture() : null,
            _captionStem = captionStem,
        };
        var photo = showsPurchase ? Ui.Stack(content.Purchase!.Cover(), Selfie(content.Character)) : Ui.Stack(content.Character.Cover());
        return Ui.Column(
            photo.Named("Photo").Size(PhotoSize).With(Hearts()),
            content._caption = Ui.Label(Theme.Body).Named("Caption"),
            Ui.Panel(Theme.Window, 28).AsRow().Pad(24, 14).Gap(14).With(
                Ui.Text("ui.post.replier", Theme.Small).Tint(Theme.Violet.Edge),
                Ui.Text(replyKey, Theme.Caption).Tint(Theme.Ink).Grow())).Gap(18).Attach(content);
    }

    private static RoundedGraphic Selfie(Image character) =>
        Ui.Card(character.Size(SelfieSize)).Pad(12).CenterAt(Anchor.TopLeft, right: 140, down: 150).Rotated(6);

    private static Node Hearts()
    {
        // Made into an array at once, since the stack and the animator must share the same nodes.
        Node[] hearts = [.. Enumerable.Range(0, HeartCount).Select(_ => Ui.Icon("health", 84).CenterAt(Anchor.Center).Node)];
        var source = Ui.Stack([.. hearts]).Named("Hearts").Size(84).At(Anchor.BottomRight, 30, 280);
        // The hearts rise while "still" is false; when true, no tween plays.
        source.Add(new Animator(new AnimatorController().OnBool("still", whenTrue: null, whenFalse: Rise), hearts));
        return source;
    }

    /// <summary>The hearts drift up one after another, swaying, swelling and shrinking away.</summary>
    private static Tween[] Rise(Animator animator) =>
        [Tween.To(() => 0f, time => Place(animator.Parts, time), 1, HeartSeconds).SetEase(Ease.Linear).SetLoops(Tween.Endless)];

    private static void Place(Node[] hearts, float time)
    {
        for (var i = 0; i < hearts.Length; i++)
        {
            // Spaces the hearts evenly over one cycle: at time 0.5, heart 3 of 5 has age (0.5 +
            // 0.6) % 1 = 0.1.
            var age = (time + (float)i / hearts.Length) % 1;
            hearts[i].AnchoredPosition = new Vector2(34 * age * MathF.Sin(age * 5 + i * 2.4f), 420 * age);
            // The scale is zero at ages 0 and 1, which hides the jump back to the start, and peaks
            // at age 0.25.
            hearts[i].LocalScale = new Vector3(MathF.Sin(MathF.PI * MathF.Sqrt(age)));
        }
    }
}
