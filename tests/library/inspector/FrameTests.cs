using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>What every widget shares: text widths, the background stack, change tokens and the attention scan.</summary>
public sealed class FrameTests : WidgetFixture
{
    [Theory]
    [InlineData(null, false, 1)]
    [InlineData("", true, 1)]
    [InlineData("AbC", true, 40)]
    [InlineData("AbcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwX", true, 400)]
    [InlineData("abcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwx", false, 450)]
    public void A_text_width_is_estimated_from_its_letters_and_capitals(string? label, bool inGame, int width)
    {
        vexi.PaintingGameViewUI = inGame;
        Assert.Equal(width, label.ApproximateLength());
        vexi.PaintingGameViewUI = false;
    }

    [Fact]
    public void Backgrounds_are_popped_one_at_a_time_or_all_at_once()
    {
        var (plain, first, second) = (Gui.BackgroundColor, Color.Red, Color.Green);
        vexi.SetBgColor(first);
        vexi.SetBgColor(second);
        vexi.SetBgColor(Color.Gray);

        vexi.SetPreviousBgColor();
        Assert.Equal(second, Gui.BackgroundColor);

        vexi.RestoreBGColor();
        Assert.Equal((plain, false), (Gui.BackgroundColor, vexi.BgColorReplaced));

        vexi.RestoreBGColor();
        Assert.Equal(plain, Gui.BackgroundColor);
    }

    [Fact]
    public void A_token_sees_only_the_changes_made_after_it_and_navigation_wipes_a_change()
    {
        var (early, late) = (0, 0);
        var (seenBefore, seenAfter, marked) = (false, false, false);
        var gui = Show(() =>
        {
            var before = vexi.ChangeTrackStart();
            vexi.edit(ref early).nl();
            var after = vexi.ChangeTrackStart();
            vexi.edit(ref late).nl();
            (seenBefore, seenAfter) = (seenBefore | before, seenAfter | after);
            if (early == 7)
                true.IgnoreChanges();

            marked |= ef.globChanged;
            return false;
        });

        gui.Fill(Field(0), "5");
        Assert.Equal((true, false, true), (seenBefore, seenAfter, marked));

        (seenBefore, marked) = (false, false);
        gui.Fill(Field(1), "6");
        Assert.Equal((true, true, true), (seenBefore, seenAfter, marked));

        marked = false;
        gui.Fill(Field(0), "7");
        Assert.Equal((7, false), (early, marked));
    }

    [Fact]
    public void A_token_told_of_a_change_reads_true_and_marks_it()
    {
        bool? read = null;
        Show(() =>
        {
            var token = vexi.ChangeTrackStart();
            token.Changed = true;
            read = token;
            return false;
        });

        Assert.Equal((true, true), (read, WasMarked));
    }

    [Fact]
    public void The_attention_scan_names_the_first_missing_or_troubled_element_and_where_it_stopped()
    {
        List<Part?> parts = [new(null), new(null), null, new(null), new("Rusty")];

        Assert.Equal(("2 element in Parts is NULL", 2), (vexi.NeedsAttention(parts, "Parts"), vexi.LastNeedAttentionIndex));
        Assert.Equal((" Rusty on 4:Part", 4), (vexi.NeedsAttention(parts, "Parts", canBeNull: true), vexi.LastNeedAttentionIndex));
        Assert.Equal(("Parts is Null", null), (vexi.NeedsAttention(null, "Parts"), vexi.NeedsAttention(null, "Parts", canBeNull: true)));
    }

    private sealed class Part(string? problem) : INeedAttention
    {
        public string? NeedAttention() => problem;

        public override string ToString() => "Part";
    }
}
