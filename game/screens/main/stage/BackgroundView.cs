/*
 * Shows what the player has equipped and how happy the character is. LoadContent starts loading
 * the house and ride pictures, binds the happiness value to ShowMood and picks the visible props,
 * then returns the loads so that its caller can wait for them. From then on a changed mood travels
 * from ShowMood through FillCharacter to the character view.
 */
namespace Loftwick.Game.Screens;

/// <summary>The character in front of the equipped house, beside the equipped ride.</summary>
public sealed partial class BackgroundView : GameBehaviour
{
    [Inject] private readonly QyrSpriteService _spriteService = null!;
    [Inject] private readonly IShopService _shopService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    private CharacterControllerView _characterController = null!;
    private Node _simpleBackgroundContent = null!;
    private Node _emptyBackgroundContent = null!;
    private Node _carContent = null!;
    private HappinessType _happinessTypeCached;

    public Image AutoIcon { get; private set; } = null!;
    public Image HouseIcon { get; private set; } = null!;

    /// <summary>Returns the loads of the pictures.</summary>
    public List<Task> LoadContent()
    {
        Initialize();
        List<Task> loads =
        [
            _spriteService.GetSprite(RespectBoosterType.ride, AutoIcon, fullScreenVersion: true),
            _spriteService.GetSprite(RespectBoosterType.realestate, HouseIcon, fullScreenVersion: true),
        ];
        Bind(_playerService.HappinessStat.ValueProperty, ShowMood);

        var hasHome = OwnsPaid(RespectBoosterType.realestate);
        _carContent.SetActive(OwnsPaid(RespectBoosterType.ride));
        // The two clouds exclude each other: the faint white one goes with a paid home, the other
        // with none.
        _simpleBackgroundContent.SetActive(hasHome);
        _emptyBackgroundContent.SetActive(!hasHome);
        return loads;
    }

    public void FillCharacter(HappinessType happinessType, bool action)
    {
        if (_shopService is null)
            Log.Error("Shop service is null", this);
        else if (_shopService.GetEquippedBooster(RespectBoosterType.attire) is not { } attire)
            Log.Error("Booster is Null", this);
        else
            _characterController.Fill(new CharacterControllerData(new CharacterViewData(attire.RBTier, happinessType, action), 1));
    }

    /// <summary>
    /// Comparing null with 0 gives false, so an empty slot counts like tier 0, and tier 1 is the
    /// lowest that passes.
    /// </summary>
    private bool OwnsPaid(RespectBoosterType type) => _shopService.GetEquippedBooster(type)?.RBTier > 0;

    private void ShowMood()
    {
        var mood = QyrUtils.GetHappinessType(_playerService.HappinessStat.Fraction);
        // A change of value within the same mood ends here, so the character isn't refilled for
        // it.
        if (mood == _happinessTypeCached)
            return;

        _happinessTypeCached = mood;
        FillCharacter(mood, action: false);
    }
}
