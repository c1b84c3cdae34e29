/*
 * Reads short scores and checks the notes, the error messages and the rendered samples.
 */
using Loftwick.Tools;

namespace Loftwick.Tests.Tools;

/// <summary>The score notation and the synthesiser's headroom.</summary>
public sealed class ScoreTests
{
    [Fact]
    public void A_pattern_follows_the_harmony_with_swing()
    {
        // Swing moves the half beat from 0.5 to 0.75. The pattern plays the chord's first note,
        // then its second: 220 and 440 Hz, then 110 and 880 from the next chord.
        var score = ScoreReader.Read("swing = 0.75\nharmony = A3+A4:1 A2+A5\nfollow bass = 1:0.5 2");

        Assert.Equal([(0, 220), (0.75, 440), (1, 110), (1.75, 880)], score.Tracks[0].Notes.Select(note => (note.Start, Math.Round(note.FromHertz))));
    }

    [Theory]
    [InlineData("play piano = C4:3 |", "Bar 1")]
    [InlineData("play piano = H4", "H4")]
    [InlineData("play kazoo = C4", "kazoo")]
    public void A_mistake_is_reported_with_its_line(string line, string named)
    {
        // A valid line comes first, so the reported number must be counted.
        var problem = Assert.Throws<FormatException>(() => ScoreReader.Read($"tempo = 90\n{line}"));

        Assert.StartsWith("line 2", problem.Message);
        Assert.Contains(named, problem.Message);
    }

    [Fact]
    public void However_loud_a_score_asks_to_be_it_does_not_clip_and_ends_in_silence()
    {
        var samples = Synthesiser.Render(ScoreReader.Read("level = 0\nreverb = 0.3\nplay piano gain 9 = C3+E3+G3:0.2"));

        // The lower bound rules out passing by near silence.
        Assert.InRange(samples.Max(Math.Abs), 0.5f, 0.71f);
        Assert.InRange(samples[^1], -1e-4f, 1e-4f);
    }
}
