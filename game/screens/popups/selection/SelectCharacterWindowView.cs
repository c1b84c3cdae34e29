/*
 * Collects gender and name before the company window. A pick goes through Select, which stores the
 * gender at once and updates both cards, while the name stays in the input field until
 * ChangeToPreviousView saves it. Setup ends with a Select of its own, so a candidate is chosen
 * before the player touches anything.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The first window of a new game: picks the character's gender and name. Its close button is the way forward.</summary>
public sealed partial class SelectCharacterWindowView : TypedViewWithCloseButton
{
    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private readonly int _maxLength = 20;
    private Button _maleSelectButton = null!;
    private Button _femaleSelectButton = null!;
    private InputField _nameInput = null!;
    private CharacterView _girlView = null!;
    private CharacterView _boyView = null!;
    private Node _girlSelectedContent = null!;
    private Node _boySelectedContent = null!;
    private Node _selectedButton = null!;

    public override ViewType Type => ViewType.SelectCharacterWindowView;

    /// <summary>
    /// "Previous" leads forward here: the company window comes next, and its own previous type
    /// points back to this one.
    /// </summary>
    public override ViewType PreviousWindowType => ViewType.CompanySelectWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        ShowName("screen.start.name");
        _nameInput.ValidateCharacter = Accepts;
        BindClick(_maleSelectButton, () => Select(Gender.male));
        BindClick(_femaleSelectButton, () => Select(Gender.female));
        // A player without a gender starts as male; one who comes back finds the earlier choice.
        Select(_playerService.Gender == Gender.none ? Gender.male : _playerService.Gender);
    }

    public override void ChangeToPreviousView(bool initiatedByPlayerInput)
    {
        // Log and save come before the base call, which leaves the window.
        _analyticService.LogCharSelected(_playerService.Gender == Gender.male);
        _playerService.Name = _nameInput.Text;
        base.ChangeToPreviousView(initiatedByPlayerInput);
    }

    private static string DefaultNameKey(Gender gender) => gender == Gender.female ? "screen.start.name_f" : "screen.start.name_m";

    /// <summary>
    /// A text of 19 characters still accepts one more, a text of 20 none.
    /// </summary>
    private bool Accepts(string text, char character) =>
        text.Length < _maxLength && QyrUtils.IsValidNickNameCharacter(character.ToString());

    /// <summary>
    /// Blank input counts as a default, as do the three localized placeholders, which are compared
    /// in the current language.
    /// </summary>
    private static bool IsDefaultName(string text) =>
        text.Trim().Length == 0
        || new[] { "screen.start.name", "screen.start.name_m", "screen.start.name_f" }.Any(key => text == LocalizationUtils.GetLocalizedString(key));

    private void Select(Gender gender)
    {
        _playerService.Gender = gender;
        var isGirl = gender == Gender.female;
        var (chosen, other) = isGirl ? (_girlView, _boyView) : (_boyView, _girlView);
        // Just one figure moves at a time, so the other is stopped before the chosen one is filled
        // with its action.
        other.IsPlaying = false;
        chosen.Fill(new CharacterViewData(0, HappinessType.Happy, IsAction: true));

        _boySelectedContent.SetActive(!isGirl);
        _girlSelectedContent.SetActive(isGirl);
        _maleSelectButton.Node.SetActive(isGirl);
        _femaleSelectButton.Node.SetActive(!isGirl);
        // A name that the player typed stays; only a default follows the gender.
        if (IsDefaultName(_nameInput.Text))
            ShowName(DefaultNameKey(gender));
        _selectedButton.SetActive(true);
    }

    /// <summary>
    /// A saved name wins over the key. For a new player the field first gets the neutral default,
    /// then Select replaces it with the one for the gender.
    /// </summary>
    private void ShowName(string defaultKey) =>
        _nameInput.Text = string.IsNullOrEmpty(_playerService.Name) ? LocalizationUtils.GetLocalizedString(defaultKey) : _playerService.Name;
}
