/*
 * Lays out two candidate cards above a sheet with the name field and the continue button.
 * Candidate returns the parts of a card through out parameters, and Select later switches between
 * them: the picked card shows its highlight, the other its button.
 */
namespace Loftwick.Game.Screens;

public sealed partial class SelectCharacterWindowView
{
    private const float CandidateWidth = 480;
    private const float CandidateHeight = 940;

    public static Node Template()
    {
        var view = new SelectCharacterWindowView();
        view._closeButton = Ui.Button(Theme.Confirm, "screen.start.continue").Height(132);
        // This is the node of the continue button itself, not a second button. It stays hidden
        // until Select has stored a gender.
        view._selectedButton = view._closeButton.Node.Hidden();
        return Ui.Window(view,
            SelectionParts.Backdrop(),
            SelectionParts.Header(Ui.Text("screen.start.title", Theme.Display), Ui.Text("screen.start.subtitle", Theme.Heading)),
            Ui.Row(
                Candidate(Gender.male, "screen.start.boy", out view._boyView, out view._boySelectedContent, out view._maleSelectButton),
                Candidate(Gender.female, "screen.start.girl", out view._girlView, out view._girlSelectedContent, out view._femaleSelectButton))
                .Gap(Theme.Margin).At(Anchor.Top, y: 410),
            SelectionParts.Sheet(
                view._nameInput = Ui.TextInput(),
                Ui.Space(8),
                view._closeButton));
    }

    private static RoundedGraphic Candidate(Gender gender, string labelKey, out CharacterView avatar, out Node chosen, out Button choose)
    {
        const float Rim = 14;
        const float LabelBottom = 40;
        // The rim reaches 14 past the card on every side, 508 by 968 around 480 by 940, and its
        // radius grows by the same 14 to keep the corners parallel.
        chosen = Ui.Stack(
            Ui.Panel(Theme.Selected, Theme.CardRadius + Rim).Cover(-Rim),
            Ui.Panel(Theme.WarmCard).Cover(),
            Ui.Icon("ui/rays", CandidateWidth).Tint(Theme.Selected.Face).CenterAt(Anchor.Top, down: 280),
            Ui.Pill(Theme.Selected, Ui.Icon("success", 60), Ui.Text(labelKey, Theme.Heading)).Height(96).DockBottom(LabelBottom, 70))
            .Named("Chosen").Cover();

        // The whole card takes the click, not only the part that looks like a button.
        choose = Ui.Stack(Ui.Pill(Theme.Violet, Ui.Text(labelKey, Theme.Heading).Tint(Theme.White)).Height(96).DockBottom(LabelBottom, 70))
            .Cover().Pressable();

        avatar = CharacterView.Build(gender).At(Anchor.Bottom, y: 150);
        // Order matters: the highlight lies behind the character, and the click area comes last so
        // that it covers both.
        return Ui.Panel(Theme.Window).Size(CandidateWidth, CandidateHeight).With(chosen, avatar, choose);
    }
}
