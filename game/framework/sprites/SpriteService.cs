namespace Loftwick.Game.Framework;

/// <summary>Loads an atlas when one of its sprites is first asked for, and keeps it for the run.</summary>
public class SpriteService(IAddressableService addressableService) : ISpriteService
{
    private const string _missingSpritePath = "MissingSprite";

    private readonly IAddressableService _addressableService = addressableService;
    private readonly SpriteAtlasRepository _spriteAtlasRepository = new();
    private readonly Dictionary<Image, Color> _coloursBeforeLoad = [];

    // The load that each waiting image asked for last. A reused cell may be filled again before an earlier load arrives,
    // and that load's sprite must not replace the later one.
    private readonly Dictionary<Image, object> _latestLoads = [];

    private Sprite? _missingCachedSprite;

    private Sprite? MissingSprite => _missingCachedSprite ??= Resources.Load<Sprite>(_missingSpritePath);

    public void SetSprite(Image? image, SpriteAtlasInfo info, string? key) => LoadSpriteFromAtlas(image, info, key);

    public void SetSprite(Image? image, ResourceIconType type) =>
        SetSprite(image, _spriteAtlasRepository.ResourceSpriteAtlas, AtlasUtils.GetSpriteName(type));

    public void LoadSpriteFromAtlas(
        Image? image, SpriteAtlasInfo info, string? spriteName, string defaultSprite = "", Action<Sprite?>? onResult = null)
    {
        if (!image.IsAlive())
        {
            onResult?.Invoke(MissingSprite);
            return;
        }

        if (info.Atlas is not null)
        {
            _latestLoads.Remove(image);
            Show(isLatest: true);
            return;
        }

        // A second request during the load finds the image white already, and must not take that for its colour.
        _coloursBeforeLoad.TryAdd(image, image.Color);
        image.Color = Color.White;
        var request = new object();
        _latestLoads[image] = request;
        _addressableService.LoadAsync<SpriteAtlas>(info.Path, load =>
        {
            info.SetAtlas(load.Result ?? info.Atlas);
            if (_coloursBeforeLoad.Remove(image, out var colour) && image.IsAlive())
                image.Color = colour;

            var isLatest = _latestLoads.TryGetValue(image, out var latest) && latest == request;
            if (isLatest)
                _latestLoads.Remove(image);

            Show(isLatest);
        });

        void Show(bool isLatest)
        {
            var sprite = info.Atlas?.GetSprite(spriteName ?? "") ?? info.Atlas?.GetSprite(defaultSprite) ?? MissingSprite;
            if (isLatest && image.IsAlive())
                image.Sprite = sprite;

            onResult?.Invoke(sprite);
        }
    }

    public void PreloadAtlas(SpriteAtlasInfo info)
    {
        if (info.Atlas is null)
            _addressableService.LoadAsync<SpriteAtlas>(info.Path, load => info.SetAtlas(load.Result));
    }

    public Sprite? GetSpriteFromAtlas(SpriteAtlas? atlas, string spriteName)
    {
        if (atlas is null)
        {
            Log.Error(spriteName + ": SpriteAtlas is null");
            return MissingSprite;
        }

        var sprite = atlas.GetSprite(spriteName);
        if (sprite is not null || !App.IsEditor)
            return sprite;

        Log.Info($"No |{spriteName}| sprite in {atlas.Name}");
        return MissingSprite;
    }

    public bool IsMissingSprite(Sprite? sprite) => sprite is null || sprite == MissingSprite;
}
