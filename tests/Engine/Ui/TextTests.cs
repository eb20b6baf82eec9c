/*
 * Checks which parts of a label's text are read as tags, and how tags, sprites and digits count
 * towards its measured width.
 */
using Sundrift.Content.Ui.Theme;
using Sundrift.Engine.Ui;

namespace Sundrift.Tests.Engine.Ui;

public sealed class TextTests : UiFixture
{
    /// <summary>
    /// Known tags vanish even when unclosed, stray or given an unreadable value, and a sprite
    /// leaves no plain text, hence the two spaces in the second case. Unknown or unfinished tags
    /// stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=white>3</color>/<size=36>14", "3/14")]
    [InlineData("REWARD <sprite=0> 500<sprite=99></size></color>", "REWARD  500")]
    [InlineData("<color=nonsense><size=NaN>odd", "odd")]
    [InlineData("a < b > c <unknown> <color", "a < b > c <unknown> <color")]
    [InlineData("\u26A0\uFE0F careful", "\u26A0 careful")]
    public void Tags_are_read_closed_or_not_and_the_rest_is_text(string text, string plain)
    {
        Label label = Text(text);
        Show(new Element("Label", label));

        Assert.Equal(plain, label.PlainText);
        // A NaN width fails this range, so the NaN size tag must not reach the measurement.
        Assert.InRange(label.PreferredWidth, 1, 1000);
    }

    [Fact]
    public void The_preferred_width_follows_tags_and_equal_digits()
    {
        var label = new Label { Style = TypeScale.Body.Running };

        Assert.Equal(2 * label.MeasureWidth("Sun"), label.MeasureWidth("<size=200%>Sun"), 0.01f);
        Assert.Equal(label.MeasureWidth("Sun"), label.MeasureWidth("<size=9></size><color=red>Sun"));
        Assert.True(label.MeasureWidth("<sprite=0>5") > label.MeasureWidth("5") + label.FontSize / 2);
        // Equal digit widths keep a changing number from shifting about.
        Assert.Equal(label.MeasureWidth("808"), label.MeasureWidth("111"));
    }
}
