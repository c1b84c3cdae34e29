/*
 * Checks how a new player picks a gender, types a name and starts the game. Each test starts a rig
 * without a profile, which opens on the selection screen, and works through its buttons and the
 * one input field. The result is read from the field, the player service or the analytics events.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Tools;

namespace Loftwick.Tests.Screens;

/// <summary>Choosing and naming a character.</summary>
public sealed class SelectionTests
{
    private const string Continue = "screen.start.continue";

    [Fact]
    public void A_player_who_only_presses_on_starts_as_the_default_boy_and_is_not_asked_again()
    {
        using var game = GameRig.Start();
        var player = game.Get<IPlayerService>();

        game.Click(Continue);
        // Pressing on from the first screen is not enough; the player becomes active with the
        // second button.
        Assert.False(player.IsActivated());
        game.Click("screen.company.start");

        Assert.Equal((Gender.male, "Wilbur", true), (player.Gender, player.Name, player.IsActivated()));
        // Other events are filtered out, so the comparison covers just these three and their
        // order.
        var sent = game.StandIns.ProductAnalytics.Events.Read()
            .Where(sent => sent.Name is "CharSelected" or "CareerSelected" or "GameStarted").ToList();
        Assert.Equal(["CharSelected", "CareerSelected", "GameStarted"], sent.Select(sent => sent.Name));
        Assert.Equal(("Boy", "IT"), (sent[0].Parameters["Gender"], sent[1].Parameters["CompanyType"]));

        // The restart shows that the choice was saved: the game now opens on the menu.
        game.Restart();
        Assert.True(game.IsOpen(ViewType.MainMenuWindowView));
    }

    [Fact]
    public void The_default_name_follows_the_gender_and_a_typed_name_stays()
    {
        using var game = GameRig.Start();
        game.Click("Girl");
        Assert.Equal("Marnie", game.Find<InputField>().Text);
        game.Click("Boy");
        Assert.Equal("Wilbur", game.Find<InputField>().Text);

        TypeName(game, "Kept");
        game.Click("Girl");
        Assert.Equal("Kept", game.Find<InputField>().Text);

        TypeName(game, "Ada");
        game.Click(Continue);
        Assert.Contains("Ada", game.Texts());
        game.Click("Back");
        Assert.Equal(Gender.female, game.Get<IPlayerService>().Gender);
        // Switching the gender would put Wilbur into an untouched field, so Ada shows that the
        // name still counts as typed after coming back.
        game.Click("Boy");
        Assert.Equal("Ada", game.Find<InputField>().Text);
    }

    /// <summary>
    /// Twenty characters fit, and the twenty-first is dropped. In the last row the angle brackets,
    /// tab and line feed go, while the line separator U+2028 stays.
    /// </summary>
    [Theory]
    [InlineData("Жанна-2 Jo!", "Жанна-2 Jo")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnopqrst")]
    [InlineData("abcdefghijklmnopqrstu", "abcdefghijklmnopqrst")]
    [InlineData("<b>A\tB\nC\u2028D", "bABC\u2028D")]
    public void A_name_takes_twenty_letters_digits_hyphens_and_white_space_and_refuses_the_rest_without_a_word(string typed, string name)
    {
        using var game = GameRig.Start();
        var field = game.Find<InputField>();
        // Leaves out the field's own text, so a difference between the two readings would mean
        // that a message had appeared.
        List<string> OtherTexts() => [.. game.Texts().Where(text => text != field.Text)];
        var before = OtherTexts();

        TypeName(game, typed);

        Assert.Equal(name, field.Text);
        Assert.Equal(before, OtherTexts());
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("  Ada Lee ")]
    public void A_name_is_stored_as_it_was_typed_blanks_and_all(string typed)
    {
        using var game = GameRig.Start();
        game.Click("Girl");
        TypeName(game, typed);

        game.Click(Continue);

        // Three blanks count as a typed name too: they are neither trimmed nor replaced by Marnie.
        Assert.Equal(typed, game.Get<IPlayerService>().Name);
    }

    [Fact]
    public void A_pasted_name_is_checked_like_a_typed_one()
    {
        using var game = GameRig.Start();
        game.Host.Clipboard = "<size=900>Big\nSam";

        game.Click("TextInput");
        // Control goes down before V is pressed, so the V pastes instead of typing a letter.
        Input.Enqueue(InputEvent.KeyDown(Key.LeftControl));
        game.Host.PressKey(Key.V);

        Assert.Equal("size900BigSam", game.Find<InputField>().Text);
    }

    /// <summary>
    /// The click gives the field the focus. Typing then replaces the text that was there, as Ada
    /// after Kept shows.
    /// </summary>
    private static void TypeName(GameRig game, string text)
    {
        game.Click("TextInput");
        game.Host.Type(text);
    }
}
