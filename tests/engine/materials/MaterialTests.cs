using Loftwick.Engine.Hosting;
using Loftwick.Engine.Materials;

namespace Loftwick.Tests.Engine;

/// <summary>Where a shader value comes from, and rays against meshes.</summary>
public sealed class MaterialTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_value_comes_from_the_material_then_its_shader_then_the_globals_and_a_copy_keeps_its_own()
    {
        var shader = new Shader("Ring") { Fallback = new Shader("Plain") { Tags = { ["Queue"] = "Overlay" } } };
        shader.Defaults.SetFloat("_Fill", 1);
        ShaderGlobals.SetFloat("_Fill", 5);
        ShaderGlobals.SetFloat("_Glow", 7);
        var shared = new Material(shader);
        var renderer = new Renderer { SharedMaterial = shared };

        renderer.Material!.SetFloat(Shader.PropertyToId("_Fill"), 0.25f);

        Assert.Equal((0.25f, 1f, 7f), (renderer.Material.ResolveFloat("_Fill"), shared.ResolveFloat("_Fill"), shared.ResolveFloat("_Glow")));
        Assert.Equal(("none", "Overlay"), (shared.GetTag("Queue", false, "none"), shared.GetTag("Queue", true)));
    }

    [Fact]
    public void A_ray_hits_the_nearest_triangle_within_its_reach()
    {
        var mesh = new Mesh { Vertices = [new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0)], Triangles = [0, 1, 2] };
        foreach (var z in new[] { 9, 4, -2 })
            Scenes.Persistent.Add(new Node { LocalPosition = new Vector3(0, 0, z) }).Add(new MeshCollider { SharedMesh = mesh });

        var ray = new Ray(Vector3.Zero, new Vector3(0, 0, 10));

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal(new Vector3(0, 0, 4), hit.Point);
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 3.9f));
        Assert.False(Physics.Raycast(ray with { Origin = new Vector3(0.9f, 0.9f, 0) }, out _));
    }
}
