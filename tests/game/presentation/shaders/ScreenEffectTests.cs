/*
 * Tests the chain that captures the screen, blurs it and covers a change with the result.
 * ScreenBlurController takes requests, calls back once the capture is made, and then runs blur
 * passes until its step is Off; the picture is read from a global shader texture.
 * BlurTransitionSimple uses that capture to hide a change and fade it in, so these tests create a
 * controller before the overlay. The last test covers ShaderEffectsManager, which feeds time and
 * pointer to shaders.
 */
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Game.Presentation;
using Loftwick.Tests.Engine;
using Loftwick.Tools;

namespace Loftwick.Tests.Presentation;

/// <summary>The screen capture, its blur and the overlays that show it.</summary>
public sealed class ScreenEffectTests
{
    private const ScreenBlurController.ProcessCommand Blur = ScreenBlurController.ProcessCommand.Blur;
    private const ScreenBlurController.ProcessCommand Nothing = ScreenBlurController.ProcessCommand.Nothing;

    /// <summary>
    /// Blur runs if either of the two requests asks for it, in either order, and its 101 passes
    /// come after the callback. The off-screen route calls back one frame sooner.
    /// </summary>
    [Theory]
    [InlineData(Blur, Nothing, false, 2, 101)]
    [InlineData(Nothing, Blur, true, 1, 101)]
    [InlineData(Nothing, Nothing, false, 2, 0)]
    public void A_capture_calls_back_once_and_then_softens_the_screen_if_anyone_asked(
        ScreenBlurController.ProcessCommand first, ScreenBlurController.ProcessCommand second, bool offScreen, int frame, int passes)
    {
        using var stage = new Stage();
        var controller = Controller();
        controller.allowScreenGrabToRt = controller.useSecondBufferForRenderTextureScreenGrab = offScreen;
        // A white box covers the left half of the screen, which leaves a hard edge at 50% of the
        // width.
        stage.Box(0, 0, 540, 1920).Add<Image>();
        List<long> calledAt = [];
        var start = Time.FrameCount;

        controller.RequestUpdate(() => calledAt.Add(Time.FrameCount - start), first);
        controller.RequestUpdate(null, second);
        stage.Host.RunUntil(() => controller.step == ScreenBlurController.BlurStep.Off);

        var effect = ShaderGlobals.GetTexture(ScreenBlurController.EffectProperty)!;
        Assert.Equal([frame], calledAt);
        Assert.Equal(passes, controller.blurIteration);
        // Just right of the edge, at 52%, the pixel is dark in a sharp picture and grey in a
        // blurred one. The far left stays white in both.
        Assert.Equal(passes > 0, effect.GetPixel(effect.Width * 52 / 100, 5).R is > 0.05f and < 0.95f);
        Assert.True(effect.GetPixel(0, 0).R > 0.9f);
    }

    [Fact]
    public void A_capture_still_calls_back_after_the_debug_page_has_taken_the_buffers()
    {
        using var stage = new Stage();
        var controller = Controller();
        var gui = InspectorDriver.Show(stage.Host, controller.Inspect);
        // The debug page sets one of the controller's buffers to null, and the next request has to
        // complete without it and without a logged failure.
        gui.ClickThrough(">Settings [Show]", "Organize collection elements", "Null this element.");
        var called = false;

        controller.RequestUpdate(() => called = true);
        stage.Host.StepFrames(5);

        Assert.True(called);
        Assert.Empty(stage.Host.Failures);
    }

    [Theory]
    [InlineData(Blur)]
    [InlineData(Nothing)]
    public void A_request_made_inside_a_callback_is_served(ScreenBlurController.ProcessCommand command)
    {
        using var stage = new Stage();
        var controller = Controller();
        var served = 0;

        // The inner request arrives while the outer one is being served, so clearing the finished
        // request after its callback would lose it.
        controller.RequestUpdate(() => controller.RequestUpdate(() => served++, command), command);
        stage.Host.StepFrames(6);

        Assert.Equal(1, served);
    }

    [Fact]
    public void An_overlay_shows_the_old_screen_in_place_keeps_clicks_off_it_and_fades_even_if_the_change_throws()
    {
        using var stage = new Stage();
        Controller();
        var card = stage.Box(400, 800, 300, 300).Add(new Image { Color = Stage.Red });
        var button = card.Node.Add<Button>();
        var transition = Overlay(card.Node);

        // The change turns the card blue before it throws. Two frames later the red picture still
        // covers it, and the overlay, not the button, takes the hit.
        transition.ObscureAction(() =>
        {
            card.Color = Stage.Blue;
            throw new InvalidOperationException("boom");
        });
        stage.Host.StepFrames(2);
        Assert.True(stage.Pixel(550, 950).R > 240);
        Assert.Equal(transition.Node, HitTest.At(new Vector2(550, 950)));

        // At 0.7 alpha a second: a little of the old picture still shows, and keeps the tap.
        stage.Host.Run(1.3);
        Assert.Equal(transition.Node, HitTest.At(new Vector2(550, 950)));
        // A full fade lasts 1 / 0.7, about 1.43 s. At 1.3 s some 0.09 alpha is left; at 1.45 s it
        // is gone, and the button can be hit again.
        stage.Host.Run(0.15);
        Assert.Equal<Color32>(Stage.Blue, stage.Pixel(550, 950));
        Assert.False(transition.Enabled);
        Assert.Equal(button.Node, HitTest.At(new Vector2(550, 950)));
        // The exception ends up in the log exactly once, and is taken out here because this test
        // expects it.
        Assert.Equal(1, stage.Host.Logs.RemoveAll(entry => entry.Message.Contains("boom")));
    }

    [Fact]
    public void An_overlay_enabled_during_a_fade_stays_until_it_is_disabled()
    {
        using var stage = new Stage();
        Controller();
        var transition = Overlay(stage.Root);
        var image = transition.Node.Get<Image>()!;

        transition.ObscureAction();
        stage.Host.Run(0.5);
        // Enabling in mid-fade must cancel the fade and return alpha to 1. Two seconds is longer
        // than a full fade, so one that kept running would show.
        transition.EnableBlur();
        stage.Host.Run(2);
        Assert.Equal(1, image.Color.A);

        transition.DisableBlur();
        stage.Host.Run(1.5);
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void The_shader_clock_wraps_and_a_tap_pulses_where_it_fell()
    {
        using var stage = new Stage();
        stage.Root.Add(new ShaderEffectsManager { mousePositionToShader = true });
        static Vector4 Pointer() => ShaderGlobals.GetVector("_vqZqk_MousePosition");

        stage.Host.Press(new Vector2(270, 960));
        stage.Host.StepFrames(5);
        // X and Y hold the pointer as a share of the screen, and Z is the pulse: 0.5 while held,
        // up to 1 after release, then back to 0.
        Assert.Equal(0.5f, Pointer().Z, 0.01f);

        stage.Host.Release();
        stage.Host.RunUntil(() => Pointer().Z > 0.99f, limitSeconds: 0.25);
        stage.Host.MovePointer(Vector2.Zero);
        stage.Host.Run(1.4);
        // The pointer has moved to the corner, but X and Y keep the place of the tap. The last
        // component is the screen's aspect, 1080 / 1920 = 0.5625.
        Assert.Equal(new Vector4(0.25f, 0.5f, 0, 0.5625f), Pointer());

        // More than 65 seconds have passed, yet the clock reads 1, so it has started over.
        stage.Host.Run(65, step: 1);
        Assert.Equal(1, ShaderGlobals.GetFloat(ShaderEffectsManager.TimeProperty));
    }

    private static ScreenBlurController Controller()
    {
        // The instance is read after the template joins the scene, and overlays made later rely on
        // it being there.
        Scenes.Persistent.Add(ScreenBlurController.Template());
        return ScreenBlurController.instance;
    }

    /// <summary>The overlay as every window and cell makes it.</summary>
    private static BlurTransitionSimple Overlay(Node parent)
    {
        var transition = Ui.BlurTransition();
        parent.With(transition.Node);
        return transition;
    }
}
