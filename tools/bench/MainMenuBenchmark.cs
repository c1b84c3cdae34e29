using Loftwick.Engine.Rendering;

namespace Loftwick.Tools;

/// <summary>What a frame of the main menu costs at its most crowded, while the player only watches.</summary>
public sealed class MainMenuBenchmark : IBenchmark
{
    // Whole income cycles, so that what each second and each payout allocate is counted in.
    private const int FramesCounted = 600;
    private const int Rounds = 41;
    private const int FramesPerRound = 20;

    public IEnumerable<Figure> Run()
    {
        using var game = GameRig.Start(Profiles.LateGame);
        using var reference = new ReferenceFrame();
        MainMenuShots.Crowd(game);
        game.Run(2);

        // Frames differ as the character moves, so this takes the middle round and not the fastest. The first half only warms up.
        var rounds = Enumerable.Range(0, 2 * Rounds)
            .Select(_ => Measure.Average(Frame, FramesPerRound) / Measure.Average(reference.Draw, 5 * FramesPerRound));
        var ratio = rounds.ToList().Skip(Rounds).Order().ElementAt(Rounds / 2);
        return
        [
            new Figure("main_menu_frame_ratio", ratio, AtMost: 6),
            new Figure("main_menu_bytes_per_frame", Measure.BytesOfGame(game, Frame, FramesCounted), AtMost: 91),
        ];

        void Frame()
        {
            game.Host.Step();
            reference.DrawScreen();
        }
    }
}
