namespace Loftwick.Game.Model;

/// <summary>The place of the player's own avatar, which twitches when tapped. It is created once, in the gender the player then has.</summary>
public sealed partial class CharacterControllerView : InnerView<CharacterControllerData>
{
    [Inject] private readonly IPlayerService _playerService = null!;
    private CharacterView _girlTemplate = null!;
    private CharacterView _boyTemplate = null!;
    private Node _characterViewParent = null!;
    private Button _characterTwitchButton = null!;
    private CharacterView? _characterView;
    private bool flipX;

    /// <summary>A holder of the avatar's size, whose pivot is the point that the avatar stands on.</summary>
    public static CharacterControllerView Build(bool flipX = false)
    {
        var node = new Node("Character") { SizeDelta = CharacterView.FrameSize, Pivot = CharacterView.Soles };
        var ground = new Node("Ground") { SizeDelta = Vector2.Zero, AnchorMin = CharacterView.Soles, AnchorMax = CharacterView.Soles };
        return node.Add(new CharacterControllerView
        {
            _girlTemplate = CharacterView.Build(Gender.female),
            _boyTemplate = CharacterView.Build(Gender.male),
            _characterViewParent = node.AddChild(ground),
            _characterTwitchButton = node.Add<Button>(),
            flipX = flipX,
        });
    }

    public override void Fill(CharacterControllerData data)
    {
        base.Fill(data);

        // One binding only: two twitches a tap would show the same one every time.
        Collector.Clear();
        BindClick(_characterTwitchButton, () => _characterView?.PlayTwitch());
        var avatar = _characterView ?? Create(_playerService.Gender, data.Scale);
        avatar.Fill(data.CharacterViewData);
    }

    public CharacterView GetTemplate(Gender gender) => gender == Gender.female ? _girlTemplate : _boyTemplate;

    public CharacterView Create(Gender gender, float scale)
    {
        _characterView = GetTemplate(gender).Instantiate(_characterViewParent);
        _characterView.Node.LocalPosition = Vector3.Zero;
        _characterView.Node.LocalScale = new Vector3(flipX ? -scale : scale, scale, scale);
        return _characterView;
    }
}
