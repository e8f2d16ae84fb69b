/*
 * Tests the command that prints a save file as text. Run takes a path and two writers and returns
 * an exit code, so the tests call it directly without a process or console. Readable saves must
 * give code 0 and the full listing; unreadable, missing or hostile files must give code 1, one
 * line of error and, where output is checked, no output at all.
 */
using Ragbout.Data;
using Ragbout.Tests.Platform;

namespace Ragbout.Tests.Data;

public sealed class SaveDumpTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    (int Code, string Output, string Error) Dump(byte[] bytes)
    {
        var path = folder.File("x.dat");
        File.WriteAllBytes(path, bytes);
        var (output, error) = (new StringWriter(), new StringWriter());
        var code = SaveDump.Run(path, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void A_save_file_is_shown_with_its_class_members_and_elements_in_order()
    {
        // The second quest sets only its id, so its other members must show their defaults, and
        // the quote in that id must come out escaped.
        var data = new QuestData([new Quest { id = "08", number = 2, nowDay = 5, checkClaim = true }, new Quest { id = "a\"b" }]);

        var (code, output, error) = Dump(SaveSamples.Encode(data));

        Assert.Equal(0, code);
        Assert.Equal("", error);
        // The literal takes its line breaks from the source file, so they are converted to the
        // platform's before comparing; its blank last line stands for the final line break of the
        // output.
        Assert.Equal(
            """
            QuestData (library "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")
              Q = list of quest, 2 elements
                [0] quest
                    id = "08"
                    number = 2
                    nowDay = 5
                    CheckClaim = true
                    CheckReceived = false
                [1] quest
                    id = "a\"b"
                    number = 0
                    nowDay = 0
                    CheckClaim = false
                    CheckReceived = false

            """.ReplaceLineEndings(), output);
    }

    /// <summary>
    /// Cases are indexes, counted from the sample array itself, so a container added to the samples
    /// is tested without a change here.
    /// </summary>
    public static TheoryData<int> Containers() => new(Enumerable.Range(0, SaveSamples.Containers(0).Length));

    [Theory]
    [MemberData(nameof(Containers))]
    public void Every_container_is_shown_with_all_its_members(int container)
    {
        var data = SaveSamples.Containers(2)[container];

        var (code, output, _) = Dump(SaveSamples.Encode(data));

        Assert.Equal(0, code);
        Assert.StartsWith(data.GetType().Name + " (library ", output);
        // The line break and exactly two spaces pin each name to the top level; a member of a
        // nested element is indented deeper and cannot match.
        foreach (var field in data.GetType().GetFields()) Assert.Contains($"\n  {field.Name} = ", output);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 0x0B })]
    public void An_unreadable_file_gives_one_line_and_exit_code_1(byte[] bytes)
    {
        var (code, output, error) = Dump(bytes);

        Assert.Equal(1, code);
        // Nothing may be printed before the file has proved readable, or a caller could take half
        // a dump for a whole one.
        Assert.Equal("", output);
        Assert.Single(error.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(folder.File("x.dat") + " cannot be read as a save file: ", error);
    }

    [Fact]
    public void A_missing_file_gives_one_line_and_exit_code_1()
    {
        var error = new StringWriter();

        Assert.Equal(1, SaveDump.Run(folder.File("none.dat"), new StringWriter(), error));
        Assert.Contains("none.dat cannot be read as a save file", error.ToString());
    }

    [Theory]
    [MemberData(nameof(HostileFiles.All), MemberType = typeof(HostileFiles))]
    public void A_hostile_file_gives_one_line_and_exit_code_1_at_once(string kind)
    {
        var path = folder.File("hostile.dat");
        HostileFiles.Plant(kind, path, SaveFiles.MaxBytes);
        var (output, error) = (new StringWriter(), new StringWriter());

        Assert.Equal(1, SaveDump.Run(path, output, error));

        Assert.Equal("", output.ToString());
        // A single line that holds the reason for this kind shows that the file was refused for
        // the right cause and not by some other failure.
        Assert.Contains(HostileFiles.Reason(kind), Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
