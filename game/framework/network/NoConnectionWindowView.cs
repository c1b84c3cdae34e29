/*
 * Runs two timers in OnUpdate: one starts probes for as long as the window is open, the other ends
 * the "reconnect" animation that a button press began. The window does not close itself; a
 * successful probe has it removed through the view service.
 */
using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Covers the game while the network is down, and checks again every second. Its button only reassures.</summary>
public sealed partial class NoConnectionWindowView : TypedView
{
    private const float _pingDelta = 1;
    private const float ReconnectSeconds = 3;

    [Inject] private readonly InternetReachabilityService _internetReachabilityService = null!;

    private SkeletonGraphic _graphic = null!;
    private Button _button = null!;
    private float _currentDelta;
    private float _reconnectDelta;
    /// <summary>
    /// True from a button press until ReconnectSeconds have passed. Further presses are ignored
    /// meanwhile.
    /// </summary>
    private bool _animHideStarted;

    public override ViewType Type => ViewType.NoConnectionWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        BindClick(_button, Reconnect);
        Play("disconnect");
    }

    public override IEnumerable<Coro> AnimOut()
    {
        yield return Play("connect");
    }

    protected override void OnUpdate()
    {
        _currentDelta += Time.DeltaTime;
        if (_currentDelta > _pingDelta)
        {
            _currentDelta = 0;
            _internetReachabilityService.CheckConnection();
        }

        if (!_animHideStarted)
            return;

        _reconnectDelta += Time.DeltaTime;
        if (_reconnectDelta >= ReconnectSeconds)
        {
            // Back to zero, so that the next press gets its full 3 seconds too.
            _reconnectDelta = 0;
            _animHideStarted = false;
            Play("disconnect");
        }
    }

    private void Reconnect()
    {
        if (_animHideStarted)
            return;

        _animHideStarted = true;
        Play("reconnect");
    }

    /// <summary>
    /// The graphic needs a pair of animations for each mood: "reconnect" plays "reconnect_start"
    /// and "reconnect_idle".
    /// </summary>
    private Coro Play(string mood) => _graphic.Play(mood + "_start", mood + "_idle");
}
