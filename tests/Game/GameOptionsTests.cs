/*
 * Pins the contract of GameOptions.TryParse: it returns true with filled options, or false with
 * null options and an error text that is compared word for word. The success tests compare a
 * parsed instance with a separately built one, so they rely on GameOptions having value equality,
 * and a changed default or field shows up there. Usage is checked apart from parsing, by
 * substring.
 */
using Pellix.Tavrosk;

namespace Pellix.Tests.Game;

public sealed class GameOptionsTests
{
    [Fact]
    public void Every_flag_is_read_with_its_value_in_either_form()
    {
        // The joined form carries a space inside the path and a minus sign in the seed, which must
        // both come through intact. Passing error as the assert's message makes a failed parse
        // print the parser's own reason.
        Assert.True(GameOptions.TryParse(
            ["--frames", "120", "--screenshot=/tmp/a b.png", "--data-dir", "data", "--scene", "Editor", "--seed=-7", "--dev", "--fail-social-init", "--window", "1200x500"],
            out var options, out var error), error);

        Assert.Equal(new GameOptions { Frames = 120, ScreenshotPath = "/tmp/a b.png", DataDirectory = "data", SceneName = "Editor", Seed = -7, Dev = true, FailSocialInit = true, WindowSize = (1200, 500) }, options);
    }

    [Fact]
    public void No_arguments_run_the_game_normally()
    {
        Assert.True(GameOptions.TryParse([], out var options, out _));
        Assert.Equal(new GameOptions(), options);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for_with_either_spelling(string flag)
    {
        Assert.True(GameOptions.TryParse([flag], out var options, out _));
        Assert.True(options.ShowHelp);
    }

    /// <summary>
    /// The expected message comes first because the params array has to be last. A flag followed by
    /// another flag counts as having no value, so '--screenshot' does not swallow '--frames';
    /// '--scene=' does have a value, an empty one, and gets a different message. 99999999999 is a
    /// whole number but does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--fps'.", "--fps", "30")]
    [InlineData("Unexpected argument 'Editor'.", "Editor")]
    [InlineData("'--frames' needs a value.", "--frames")]
    [InlineData("'--screenshot' needs a value.", "--screenshot", "--frames", "5")]
    [InlineData("'--frames' needs a whole number of at least 1, not '0'.", "--frames", "0")]
    [InlineData("'--frames' needs a whole number of at least 1, not '-3'.", "--frames=-3")]
    [InlineData("'--frames' needs a whole number of at least 1, not 'ten'.", "--frames", "ten")]
    [InlineData("'--frames' needs a whole number of at least 1, not '99999999999'.", "--frames", "99999999999")]
    [InlineData("'--seed' needs a whole number, not '1.5'.", "--seed", "1.5")]
    [InlineData("'--data-dir' needs a non-empty value.", "--data-dir", " ")]
    [InlineData("'--scene' needs a non-empty value.", "--scene=")]
    [InlineData("'--help' takes no value.", "--help=yes")]
    [InlineData("'--window' needs a size WIDTHxHEIGHT of whole numbers from 100 to 16384, such as 540x960, not '540'.", "--window", "540")]
    [InlineData("'--window' needs a size WIDTHxHEIGHT of whole numbers from 100 to 16384, such as 540x960, not '540x-9'.", "--window=540x-9")]
    [InlineData("'--window' needs a size WIDTHxHEIGHT of whole numbers from 100 to 16384, such as 540x960, not '99999x500'.", "--window", "99999x500")]
    [InlineData("'--dev' takes no value.", "--dev=1")]
    public void A_bad_flag_or_value_is_refused_with_a_message_naming_it(string message, params string[] args)
    {
        Assert.False(GameOptions.TryParse(args, out var options, out var error));
        Assert.Null(options);
        Assert.Equal(message, error);
    }

    [Fact]
    public void The_usage_lists_every_flag()
    {
        // The placeholders N, FILE, DIR and NAME are part of the match, while the order and
        // surrounding wording may change.
        foreach (var flag in new[] { "--frames N", "--screenshot FILE", "--data-dir DIR", "--scene NAME", "--seed N", "--dev", "--fail-social-init", "--help" })
            Assert.Contains(flag, GameOptions.Usage);
    }
}
