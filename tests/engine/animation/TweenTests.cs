using Loftwick.Engine.Animation;
using Loftwick.Engine.Hosting;

namespace Loftwick.Tests.Engine;

/// <summary>Tweens, sequences and the animator, on the stepped clock.</summary>
public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_waits_out_its_delay_goes_there_and_back_and_completes_once()
    {
        var value = 0f;
        var tween = Watched(Tween.To(() => value, v => value = v, 50, 1).SetEase(Ease.InCubic).SetDelay(0.5f).SetLoops(2, LoopType.Yoyo));
        _host.Run(0.25);
        value = 10;

        foreach (var (seconds, expected) in new[] { (0.75, 15f), (0.5, 50f), (0.5, 15f), (0.5, 10f) })
        {
            Assert.True(tween.IsPlaying);
            _host.Run(seconds);
            Assert.Equal(expected, value, tolerance: 0.01f);
        }

        tween.Kill(complete: true);
        Assert.Equal(["complete", "kill"], _events);
    }

    [Fact]
    public void A_destroyed_target_or_a_failing_setter_kills_its_tween_and_no_other()
    {
        var doomed = new Node("Doomed");
        var other = new Node("Other");
        Watched(doomed.TweenScale(2, 1));
        Watched(Tween.To(() => 0f, _ => throw new InvalidOperationException(), 1, 1));
        other.TweenScale(3, 1);

        doomed.Destroy();
        _host.Run(1);

        Assert.Equal(["kill", "kill"], _events);
        Assert.Single(_host.Failures);
        Assert.Equal(new Vector3(3), other.LocalScale);
    }

    [Fact]
    public void A_copied_animator_moves_its_own_parts_and_repeated_triggers_do_not_drift()
    {
        var template = new Node("Template");
        var part = new Node("Part");
        part.SetParent(template);
        var controller = new AnimatorController()
            .OnBool("show", a => [a.Parts[0].TweenScale(2, 1)], a => [a.Parts[0].TweenScale(0, 0.1f)])
            .OnTrigger("hop", a => [a.Node.TweenLocalY(40, 0.2f).SetLoops(2, LoopType.Yoyo)]);
        var animator = template.Add(new Animator(controller, part)).Instantiate(null);
        animator.SetBool("show", true);
        Scenes.Persistent.Add(animator.Node);

        for (var i = 0; i < 3; i++)
        {
            animator.SetTrigger("hop");
            _host.Run(0.1);
            Assert.True(animator.Node.LocalPosition.Y > 0);
        }

        _host.Run(1);
        Assert.Equal((0f, 2f, 1f), (animator.Node.LocalPosition.Y, animator.Node.Children[0].LocalScale.X, part.LocalScale.X));
    }

    private Tween Watched(Tween tween) => tween.OnComplete(() => _events.Add("complete")).OnKill(() => _events.Add("kill"));
}
