namespace Loftwick.Game.Presentation;

/// <summary>Drifts a cloud to the right, and brings it round again from beyond the left edge.</summary>
public sealed class LoadingCloudView : Component
{
    private Node _transform = null!;
    private float _speed;

    public static LoadingCloudView Attach(Node cloud, float pixelsPerSecond) =>
        cloud.Add(new LoadingCloudView { _transform = cloud, _speed = pixelsPerSecond });

    protected override void OnUpdate()
    {
        var x = _transform.LocalPosition.X + _speed * Time.DeltaTime;
        _transform.LocalPosition = new Vector3(x > Screen.Width ? -Screen.Width : x, _transform.LocalPosition.Y, 0);
    }
}
