/*
 * Checks RoundedGraphic at three levels: the corner values it stores, the mesh it builds from them
 * and the pixels its shaders draw. Tests get a graphic with the box material from Add, change its
 * properties and then read Mesh, the material's keywords or a capture of the Stage. Linked corners
 * share one value and one quad; unlinked corners need four quads and the _UNLINKED keyword. The
 * vertex channels Uv1 to Uv3 carry shape and position to the shader, so the canvas has to pass
 * them on.
 */
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Game.Presentation;
using Loftwick.Tests.Engine;

namespace Loftwick.Tests.Presentation;

/// <summary>Rounded boxes: their corners, meshes and shaders.</summary>
public sealed class RoundedGraphicTests
{
    [Fact]
    public void Unlinked_corners_are_drawn_each_with_its_own_sharpness_and_without_seams()
    {
        using var stage = new Stage();
        var graphic = Add(stage, 200, 100);
        // Half transparency makes seams visible: where two quads overlapped red would rise above
        // 128, and in a gap it would fall below.
        graphic.Color = new Color32(255, 0, 0, 128);
        graphic.LinkedCorners = false;
        graphic.SetCorner(upper: true, right: false, 1);
        graphic.SetCorner(RoundedGraphic.Corner.Up_Right, 0.5f);
        // Corner indices wrap around, so 7 is the lower right, as the sharp pixel at (197, 2)
        // shows. The value 1 is a square corner, and the lower left, left unset, is rounded.
        graphic.SetCorner(7, 1);

        var picture = stage.Host.Capture();
        int Red(int x, int y) => ((Color32)picture.GetPixel(x, y)).R;

        Assert.Equal((16, 8), (graphic.Mesh.Vertices.Count, graphic.Mesh.Triangles.Count));
        // The three vertices of a triangle carry the same Uv1, so a corner's sharpness is not
        // blended across it. This is why the four quads share no vertices, giving 16 rather than
        // 9.
        Assert.All(graphic.Mesh.Triangles, t => Assert.Single(new[] { t.A, t.B, t.C }.Select(i => graphic.Mesh.Vertices[i].Uv1).Distinct()));
        Assert.Equal([0, 128, 0, 128, 128, 128], [Red(2, 2), Red(2, 97), Red(197, 97), Red(197, 2), Red(100, 50), Red(50, 25)]);
        Assert.True(graphic.Material!.IsKeywordEnabled("_UNLINKED"));

        // Without the extra channels the shader no longer receives the corner data, and the square
        // upper left loses its pixel.
        graphic.Canvas!.ShaderChannels = ShaderChannels.None;
        Assert.Equal(0, stage.Pixel(2, 97).R);
    }

    [Fact]
    public void Linked_corners_are_one_value_that_unlinking_gives_to_all_four_and_linking_takes_from_the_lower_left()
    {
        using var stage = new Stage();
        var graphic = Add(stage, 100, 100);
        // While linked, setting any one corner sets the shared value, so two other corners read it
        // back and the mesh stays one quad.
        graphic.SetCorner(2, 0.25f);
        Assert.Equal((4, 2), (graphic.Mesh.Vertices.Count, graphic.Mesh.Triangles.Count));
        Assert.Equal([0.25f, 0.25f], [graphic.GetCorner(RoundedGraphic.Corner.Down_Left), graphic.GetCorner(7)]);

        // The added 1e-7 gives a different float, yet too small a change to rebuild the mesh for.
        graphic.SetCorner(RoundedGraphic.Corner.Up_Left, 0.25f + 1e-7f);
        Assert.False(graphic.VerticesDirty);

        graphic.LinkedCorners = false;
        Assert.Equal((true, 0.25f), (graphic.Material!.IsKeywordEnabled("_UNLINKED"), graphic.GetCorner(RoundedGraphic.Corner.Down_Right)));
        graphic.SetCorner(upper: true, right: false, 1);
        graphic.SetCorner(RoundedGraphic.Corner.Down_Left, 0.5f);
        // The lower left holds 0.5 and the upper left 1 at this point; linking keeps the 0.5.
        graphic.LinkedCorners = true;

        Assert.Equal((false, 0.5f), (graphic.Material.IsKeywordEnabled("_UNLINKED"), graphic.GetCorner(RoundedGraphic.Corner.Up_Left)));
        Assert.Equal(4, graphic.Mesh.Vertices.Count);
    }

    /// <summary>
    /// The aspect is the difference of the sides over the longer one: (200 - 100) / 200 = 0.5,
    /// negative when the box is taller than wide.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(200, 100, 0.5f)]
    [InlineData(100, 200, -0.5f)]
    public void The_mesh_carries_the_aspect_and_follows_the_element_only_while_it_is_asked_to(float width, float height, float aspect)
    {
        using var stage = new Stage();
        var graphic = Add(stage, width, height);
        Assert.Equal([aspect, aspect, aspect, aspect], graphic.Mesh.Vertices.Select(vertex => vertex.Uv1.X));

        // On a screen of 1080 by 1920 this position is 540 / 1080 = 0.5 and 480 / 1920 = 0.25.
        graphic.Node.Position = new Vector3(540, 480, 0);
        stage.Host.Step();
        Assert.Equal(new Vector2(0.5f, 0.25f), graphic.Mesh.Vertices[3].Uv2);

        graphic.PositionData = RoundedGraphic.PositionDataType.FadeOutPosition;
        graphic.FadeFromX = 0.25f;
        Assert.Equal((new Vector2(0.25f, 0), Vector2.One), (graphic.Mesh.Vertices[0].Uv2, graphic.Mesh.Vertices[0].Uv3));

        // Turning the feed off clears the position channel, and moving the node afterwards must
        // leave no rebuild pending once the frame is over.
        graphic.feedPositionData = false;
        Assert.Equal(Vector2.Zero, graphic.Mesh.Vertices[0].Uv3);
        graphic.Node.Position = Vector3.Zero;
        graphic.SetAllCorners(0);
        stage.Host.Step();
        Assert.False(graphic.VerticesDirty);
    }

    [Fact]
    public void A_copy_rebuilds_its_modules_from_text_and_rounds_its_corners_under_the_pointer()
    {
        using var stage = new Stage();
        var template = Add(stage, 200, 200);
        template.Modules.AddRange(
            new RoundedGraphic.RoundedButtonCornersOnClick { valueWhenOff = 0.75f, valueWhenOver = 0.25f },
            new RoundedGraphic.RoundedButtonNativeSizeForOverlayOffset(),
            new RoundedGraphic.RoundedButtonStretchedUniformOffset { size = 7 });
        // Modules reach a copy as this encoded text, so it has to be written before Instantiate;
        // modules added later would be missing from the copy.
        template.ConfigStd = template.Encode().CfgData;

        var graphic = template.Instantiate(stage.Root);
        Assert.Equal(template.ConfigStd.ToString(), graphic.Encode().ToString());
        stage.Host.Run(0.5);
        Assert.Equal(0.75f, graphic.GetCorner(2), 0.001f);

        stage.Host.Press(new Vector2(100, 100));
        // A press counts as a possible click at 0.2 s but no longer at 0.6 s. By then the corner
        // has gone from 0.75 to the 0.25 set for a pointer over it.
        stage.Host.Run(0.2);
        Assert.True(graphic.ClickPossible);
        stage.Host.Run(0.4);
        Assert.False(graphic.ClickPossible);
        Assert.Equal(0.25f, graphic.GetCorner(2), 0.001f);
    }

    [Fact]
    public void Every_compatible_shader_is_tagged_and_draws_something()
    {
        using var stage = new Stage();
        var graphic = Add(stage, 200, 200);
        graphic.Sprite = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect width="9" height="9" fill="red"/></svg>""");
        // A white capture gives a shader that samples the screen something bright to draw.
        var capture = new Texture(1, 1);
        capture.Fill(Color.White);
        ShaderGlobals.SetTexture(ScreenBlurController.EffectProperty, capture);

        Assert.NotEmpty(RoundedGraphic.CompatibleShaders);
        Assert.All(RoundedGraphic.CompatibleShaders, shader =>
        {
            graphic.Material = new Material(shader);
            var picture = stage.Host.Capture(scale: 0.5f);
            Assert.Equal("Simple", graphic.Material.GetTag("PixelPerfectUI"));
            // At half scale (1, 50) is the middle of the left edge, which must be drawn, and (0,
            // 0) is the rounded-off corner, which must stay dark.
            Assert.True(picture.GetPixel(1, 50).R > 0.2f && picture.GetPixel(0, 0).R < 0.1f, shader.Name);
        });
    }

    private static RoundedGraphic Add(Stage stage, float width, float height) =>
        stage.Box(0, 0, width, height).Add(new RoundedGraphic { Material = new Material(UiShaders.Box), RaycastTarget = true });
}
