using System.Security.Cryptography;
using Loftwick.Engine.Services;

namespace Loftwick.StandIns;

/// <summary>An ad network whose ads are placards for invented products. The game's routines hold while one is on screen.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(0.2);

    // The game retries a failed load at once, so even a failure takes this long.
    private static readonly TimeSpan ShortestLoad = TimeSpan.FromSeconds(1);

    private string _key = "";
    private string? _loadedUnit;
    private bool _isLoading;
    private int _shown;

    public LocalAdMediation()
    {
        Settings.SetDefault("ads.key", RandomNumberGenerator.GetHexString(86, lowercase: true));
        Settings.SetDefault("ads.unit", RandomNumberGenerator.GetHexString(16, lowercase: true));
    }

    public event Action? Initialized;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<string>? FailedToDisplay;

    public event Action? Displayed;

    public event Action? Clicked;

    public event Action? Hidden;

    public event Action<AdReward>? RewardReceived;

    /// <summary>Added to the second that each load takes.</summary>
    public TimeSpan ExtraLoadTime { get; set; }

    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    public bool IsShowing { get; private set; }

    public void SetKey(string key) => _key = key;

    public void Initialize() => Later.Run(StartTime, () => Initialized?.Invoke());

    public void Load(string unitId)
    {
        if (_isLoading || IsReady(unitId))
            return;

        _isLoading = true;
        Later.Run(ShortestLoad + ExtraLoadTime, () =>
        {
            _isLoading = false;
            if (FailsToLoad || _key.Length == 0)
            {
                LoadFailed?.Invoke(FailsToLoad ? "No ad to show" : "No key was set");
                return;
            }

            _loadedUnit = unitId;
            Loaded?.Invoke();
        });
    }

    public bool IsReady(string unitId) => _loadedUnit == unitId;

    public void Show(string unitId)
    {
        var canShow = IsReady(unitId) && !FailsToDisplay && !IsShowing;
        _loadedUnit = null;
        if (!canShow)
        {
            Later.Run(() => FailedToDisplay?.Invoke("The ad is not ready"));
            return;
        }

        IsShowing = true;
        var hold = Routines.Hold();
        var advert = Advert.All[_shown++ % Advert.All.Count];
        AdPlacard.Open(advert, () => Later.Run(() => Clicked?.Invoke()), wasWatched => Later.Run(() => Finish(wasWatched, hold)));
        Later.Run(() => Displayed?.Invoke());
    }

    private void Finish(bool wasWatched, IDisposable hold)
    {
        // A frame later, so that the game has paid the reward before its timers move on.
        Later.Run(hold.Dispose);
        IsShowing = false;
        if (wasWatched)
            RewardReceived?.Invoke(new AdReward(IsValid: true));

        Hidden?.Invoke();
    }
}
