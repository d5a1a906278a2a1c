/*
 * These tests cover the path from marked-up text to lines: RichText turns tags into coloured
 * letters, TextLayout breaks and shrinks them, and TextLayouts hands out layouts for reuse. A
 * fixed letter width makes each expected break simple arithmetic. The last test covers the queue
 * of sprites waiting to be prepared.
 */
namespace Pilferox.Tests;

public class TextTests
{
    static float HalfAnEm(char character) => 0.5f;

    /// <summary>
    /// Line ranges count letters, not characters of the source, so the text is first rebuilt from
    /// the letters without its tags.
    /// </summary>
    static string LinesOf(TextLayout layout)
    {
        var text = string.Concat(layout.Letters.ToArray().Select(letter => letter.Character));
        return string.Join('|', layout.Lines.ToArray().Select(line => text[line.Start..line.End]));
    }

    /// <summary>
    /// Empty lines in the middle stay, and so do malformed colours, other tags and a closing tag
    /// that has nothing to close.
    /// </summary>
    [Theory]
    [InlineData("a\n\nb\n<color=red></color>\n", "a||b")]
    [InlineData("<color=green>$5", "$5")]
    [InlineData("<b>1 < 2</color>", "<b>1 < 2</color>")]
    [InlineData("<color=#12>a<color=>b<color=", "<color=#12>a<color=>b<color=")]
    [InlineData("\n", "")]
    public void Only_colour_tags_and_empty_last_lines_are_left_out(string text, string shown)
    {
        var layout = new TextLayout(HalfAnEm);

        layout.Set(text);

        Assert.Equal(shown, LinesOf(layout));
    }

    [Fact]
    public void A_closing_tag_brings_back_the_colour_around_it()
    {
        List<Letter> letters = [];

        // Eight digits end in the alpha, so 0000ff00 is a fully transparent blue. Outside all tags
        // a letter has no colour of its own.
        RichText.Parse("<color=#FF0000>a<color=#0000ff00>b</color>c</color>d", letters);

        Color red = new(1, 0, 0);
        Assert.Equal([red, new Color(0, 0, 1, 0), red, null], letters.Select(letter => letter.Color));
    }

    /// <summary>
    /// At half a unit a letter, width 4 holds 8 letters: "one two" fits with 7, "three four" needs
    /// 10. Where both are allowed, two lines at 4 / 5 = 0.8 beat one line at 4 / 9. A word wider
    /// than the box is left whole.
    /// </summary>
    [Theory]
    [InlineData(4, 9, true, false, "one two|three|four", 1)]
    [InlineData(1, 9, true, false, "one|two|three|four", 1)]
    [InlineData(4.5f, 9, false, true, "one two three four", 0.5f)]
    [InlineData(4, 2, true, true, "one two|three four", 0.8f)]
    [InlineData(20, 9, true, true, "one two three four", 1)]
    public void Text_wraps_between_words_and_shrinks_no_more_than_it_must(
        float width,
        float height,
        bool wraps,
        bool shrinks,
        string lines,
        float shrinkage
    )
    {
        var layout = new TextLayout(HalfAnEm);

        layout.Set("one two three four", new Vector2(width, height), wraps, shrinks);

        Assert.Equal(lines, LinesOf(layout));
        Assert.Equal(shrinkage, layout.Shrinkage, 0.01f);
    }

    [Fact]
    public void A_text_that_stays_keeps_its_layout_while_passing_ones_share_a_limited_number()
    {
        var layouts = new TextLayouts(HalfAnEm);
        var steady = layouts.Of("Collect");
        HashSet<TextLayout> made = [];

        for (var money = 0; money < 20_000; money++)
        {
            // Asking twice for the same text must give a layout that shows it, even when that
            // layout served another text before.
            made.Add(layouts.Of($"${money}"));
            Assert.Equal($"${money}", LinesOf(layouts.Of($"${money}")));
            Assert.Same(steady, layouts.Of("Collect"));
        }

        Assert.InRange(made.Count, 1, 2000);
    }

    [Fact]
    public void Only_a_run_that_is_drawn_waits_for_its_sprites()
    {
        using var loop = new MainLoop();
        var sprite = new VectorSprite("coin", Vector2.One, "");
        SpritePreparation.Request(sprite, sprite, sprite);
        loop.RunFrames();
        // Nothing is drawn yet, so nothing counts as waiting. The requests are kept all the same:
        // one of the three is taken once drawing starts, which leaves two.
        Assert.Equal(0, SpritePreparation.Remaining);

        loop.Drawing += () => SpritePreparation.TakeNext();
        loop.RunFrames();

        Assert.Equal(2, SpritePreparation.Remaining);
    }
}
