namespace Loftwick.Game.Framework;

/// <summary>Lets a tween be awaited.</summary>
public static class TweenExtensions
{
    /// <summary>The task is cancelled when the tween is killed early, as it is once the token fires.</summary>
    public static Task AsTask(this Tween tween, CancellationToken token = default)
    {
        var completion = new TaskCompletionSource<bool>();
        tween.OnComplete(() => completion.TrySetResult(true)).OnKill(() => completion.TrySetCanceled());
        if (token.CanBeCanceled)
        {
            tween.OnUpdate(() =>
            {
                if (token.IsCancellationRequested)
                    tween.Kill();
            });
        }

        return completion.Task;
    }
}
