/*
 * Exercises engine-facing helpers in a simulated host. Input is queued first and takes effect when
 * Host.Step runs a frame, so the pointer and key tests step before they ask. The ray, submesh and
 * blit tests build tiny geometry or textures whose answers can be worked out by hand. The last
 * test checks that a group of users ends up on one material copy while the source material stays
 * out of use.
 */
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Library;
using Loftwick.Library.Tools;

namespace Loftwick.Tests.Library;

/// <summary>The library's helpers for nodes, rays, textures and keys.</summary>
public sealed class EngineHelperTests : LibraryFixture
{
    [Fact]
    public void An_element_tilts_towards_the_held_pointer_and_levels_out_on_release()
    {
        var (card, tilter) = (Scenes.Persistent.Add(new Node()), new VqEngine.UiTiltMgmt());
        var pointer = Screen.Size / 2;
        // The card sits 200 to the left of the pointer at the same height, so only the Y tilt may
        // change.
        card.Position = new Vector3(pointer.X - 200, pointer.Y, 0);

        Follow(InputEvent.Down(pointer, MouseButton.Left));
        Assert.Equal(0, tilter.tilt.X);
        Assert.InRange(tilter.tilt.Y, -5, -0.5f);
        // Euler angles are read back as 0 to 360, so a tilt of -3 appears as 357.
        Assert.Equal(360 + tilter.tilt.Y, card.Rotation.ToEuler().Y, tolerance: 0.01f);

        Follow(InputEvent.Up(pointer, MouseButton.Left));
        Assert.Equal(Vector2.Zero, tilter.tilt);

        card.Position += new Vector3(0, 900, 0);
        tilter.UpdateTilt(card, camera: null);
        // The button is already up and the tilt was zero, so this 5 comes from the jump of the
        // card alone.
        Assert.Equal(5, tilter.tilt.X, tolerance: 0.01f);

        void Follow(InputEvent press)
        {
            // The event is queued once, and each step runs before its update so that the tilter
            // sees the input of that frame.
            Input.Enqueue(press);
            for (var frame = 0; frame < 5; frame++)
            {
                Host.Step(0.1);
                tilter.UpdateTilt(card, camera: null);
            }
        }
    }

    /// <summary>
    /// The wall stands at 10. With target 12, a gap of 1 leaves 11 to check and the wall blocks; a
    /// gap of 3 leaves 9, and a gap of 20 leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(12, 1, true)]
    [InlineData(12, 3, false)]
    [InlineData(12, 20, false)]
    public void A_ray_meets_a_wall_only_short_of_the_gap_before_its_target(float target, float gap, bool isBlocked)
    {
        Spawn(new MeshCollider()).AssignMeshAsCollider(
            new Mesh { Vertices = [new(-9, -9, 10), new(9, -9, 10), new(0, 9, 10)], Triangles = [0, 1, 2] });
        var to = new Vector3(0, 0, target);

        Assert.Equal(isBlocked, VqEngine.CastRay(Vector3.Zero, to, gap));
        Assert.Equal(target > 10, VqEngine.CastRay(Vector3.Zero, to));
        // This overload reports the wall even when the target is at 9, so the target does not
        // limit its reach.
        Assert.True(VqEngine.CastRay(Vector3.Zero, to, out var hit));
        Assert.Equal(10, hit.Point.Z, tolerance: 0.001f);
    }

    [Fact]
    public void A_triangle_is_traced_to_its_submesh_and_one_the_mesh_lacks_to_the_first()
    {
        var mesh = new Mesh { Vertices = new Vector3[4] };
        mesh.SetTriangles([0, 1, 2], 0);
        mesh.SetTriangles([1, 2, 3, 2, 1, 0], 1);
        mesh.SetTriangles([0, 2, 3], 2);

        // Triangles are numbered across submeshes: 0 is in the first, 1 and 2 in the second, 3 in
        // the third. The range asks for -1 to 4, and both ends fall back to 0.
        Assert.Equal([0, 0, 1, 1, 2, 0], Enumerable.Range(-1, 6).Select(mesh.GetSubMeshNumber));
    }

    [Fact]
    public void A_blit_fills_a_target_of_another_size()
    {
        var (source, target) = (new Texture(2, 2), new RenderTexture(8, 4));
        source.Fill(Color.Red);

        VqEngine.BlitGL(source, target, new Material(new Shader("Copy")));

        // Opposite corners of the 8 by 4 target show that the 2 by 2 source was stretched over it.
        Assert.Equal((Color.Red, Color.Red), (target.GetPixel(0, 0), target.GetPixel(7, 3)));
    }

    [Fact]
    public void A_key_counts_only_in_the_frame_of_its_change_and_the_lowest_digit_wins()
    {
        Input.Enqueue(InputEvent.KeyDown(Key.Digit9));
        Host.Step();
        Assert.Equal((9, true), (VqEngine.NumericKeyDown(), Key.Digit9.IsDown()));

        Host.Step();
        // No release was queued, so the key is still held, yet a held key no longer counts.
        Assert.Equal((-1, false), (VqEngine.NumericKeyDown(), Key.Digit9.IsDown()));

        Input.Enqueue(InputEvent.KeyDown(Key.Digit7));
        // The 2 is queued after the 7, so its win comes from digit order and not from arrival.
        Input.Enqueue(InputEvent.KeyDown(Key.Digit2));
        Host.Step();
        Assert.Equal(2, VqEngine.NumericKeyDown());
    }

    [Fact]
    public void A_group_shares_one_copy_of_its_first_material()
    {
        var original = new Material(new Shader("Glow"));
        var (first, second) = (Spawn(new Image { Material = original }), Spawn(new Image()));
        // The null entry shows that a gap in the list of users is tolerated.
        var labels = new VqUtils.MaterialLumbrelInstancer { materialUsers = [first, null, second] };
        var (renderer, meshes) = (Spawn(new Renderer { SharedMaterial = original }), new VqUtils.MeshMaterialLumbrelInstancer());

        var (copy, meshCopy) = (labels.MaterialInstance, meshes.GetMaterialInstance(renderer));

        Assert.DoesNotContain(original, new[] { copy, meshCopy });
        Assert.All([first.Material, second.Material, labels.MaterialInstance], material => Assert.Same(copy, material));
        // The second renderer has no material of its own and still receives the copy made for the
        // first.
        Assert.All([renderer.SharedMaterial, meshes.GetMaterialInstance(Spawn(new Renderer()))], material => Assert.Same(meshCopy, material));
    }
}
