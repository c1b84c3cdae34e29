using Loftwick.Engine.Rendering;

namespace Loftwick.Tools;

/// <summary>What a frame of the main menu costs at its most crowded, while the player only watches.</summary>
public sealed class MainMenuBenchmark : IBenchmark
{
    // Whole income cycles, so that what each second and each payout allocate is counted in.
    private const int FramesCounted = 600;

    public IEnumerable<Figure> Run()
    {
        using var game = GameRig.Start(Profiles.LateGame);
        using var reference = new ReferenceFrame();
        MainMenuShots.Crowd(game);
        game.Run(2);

        var ratio = Measure.Seconds(Frame) / Measure.Seconds(reference.Draw);
        return
        [
            new Figure("main_menu_frame_ratio", ratio, AtMost: 10),
            new Figure("main_menu_bytes_per_frame", Measure.Bytes(Frame, FramesCounted), AtMost: 1024),
        ];

        void Frame()
        {
            game.Host.Step();
            reference.DrawScreen();
        }
    }
}
