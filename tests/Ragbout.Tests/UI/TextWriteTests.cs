/*
 * Checks that a label written from characters behaves like one given a whole string, counts only
 * real changes, and can be rewritten without allocating. Each test makes its own scene and label
 * and compares Content, PreferredWidth or Revision after a write.
 */
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.UI;

public sealed class TextWriteTests
{
    static Text Label(Engine.Scene scene) => scene.CreateObject("Label").AddComponent<Text>();

    [Fact]
    public void A_text_written_from_characters_reads_and_measures_as_the_same_text_set_whole()
    {
        var scene = new Engine.Scene();
        var written = Label(scene);
        var set = Label(scene);
        // One label takes all the texts in turn, longer, empty and short again, so characters or a
        // cached width left from the previous text would show up.
        foreach (var text in new[] { "KILLS 9", "KILLS 10   ·   NEXT BOSS AT 15", "", "1024" })
        {
            written.Write(text.ToCharArray());
            set.Content = text;
            Assert.Equal(set.PreferredWidth, written.PreferredWidth);
            Assert.Equal(text.Length > 0, written.PreferredWidth > 0f);
            Assert.Equal(text, written.Content);
        }
    }

    [Fact]
    public void Each_change_of_the_text_counts_and_the_same_text_again_does_not()
    {
        var scene = new Engine.Scene();
        var label = Label(scene);
        var line = "2048";
        label.Content = line;
        var revision = label.Revision;
        label.Content = line;
        // The comparison goes by characters, so the same figures arriving through Write leave the
        // revision alone as well.
        label.Write("2048");
        Assert.Equal(revision, label.Revision);
        label.Write("4096");
        Assert.Equal(revision + 1, label.Revision);
    }

    [Fact]
    public void Rewriting_a_label_with_figures_of_the_same_width_makes_no_garbage()
    {
        var scene = new Engine.Scene();
        var label = Label(scene);
        // On the stack, so the buffer adds nothing to the count; 8 characters are enough for the
        // four digits used.
        Span<char> figure = stackalloc char[8];
        // The first write and measurement may allocate buffers, so they are done before counting
        // starts.
        label.Write("1000");
        _ = label.PreferredWidth;
        // The counter is per thread, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // 1000 to 1099 all have four digits, so the label has no reason to grow.
        for (var coins = 1000; coins < 1100; coins++)
        {
            coins.TryFormat(figure, out var length);
            label.Write(figure[..length]);
            _ = label.PreferredWidth;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
