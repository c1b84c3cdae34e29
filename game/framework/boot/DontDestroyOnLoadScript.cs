namespace Loftwick.Game.Framework;

/// <summary>Lets its node outlive the scene it starts in.</summary>
public sealed class DontDestroyOnLoadScript : Component
{
    protected override void OnCreate() => Scenes.Persistent.Add(Node);
}
