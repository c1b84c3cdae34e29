namespace Loftwick.Game.Framework;

/// <summary>Hides its node when it is first created.</summary>
public sealed class DisableOnAwake : Component
{
    protected override void OnCreate() => Node.SetActive(false);
}
