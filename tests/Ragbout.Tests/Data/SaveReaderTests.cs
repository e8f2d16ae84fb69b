/*
 * Checks that SaveDecoder reads back the bytes that SaveSamples.Encode produces, for the same
 * containers and counts as the writer tests. It also fixes what is ignored, the library name in
 * the file, and what is refused, a file holding another container.
 */
using Ragbout.Data;

namespace Ragbout.Tests.Data;

public class SaveReaderTests
{
    /// <summary>
    /// MemberData looks for its source on the test class itself, so the writer's cases are passed
    /// on from here.
    /// </summary>
    public static TheoryData<int, int> ContainersAndCounts() => SaveWriterTests.ContainersAndCounts();

    [Theory]
    [MemberData(nameof(ContainersAndCounts))]
    public void Every_container_comes_back_as_it_was_written(int container, int count)
    {
        var data = SaveSamples.Containers(count)[container];

        // TryReadAny is not told which container to expect; it finds the shape among
        // SaveContainers.All. The reason it gives becomes the assertion message.
        Assert.True(SaveDecoder.TryReadAny(SaveSamples.Encode(data), SaveContainers.All, out _, out var read, out var library, out var why), why);

        FieldsAssert.Equal(data, read);
        Assert.Equal(SaveSystem.Library, library);
    }

    [Theory]
    [InlineData("Some.Other.Game, Version=3.1.0.0, Culture=neutral, PublicKeyToken=null")]
    [InlineData("x")]
    public void Files_of_any_library_are_read_when_class_and_member_names_match(string library)
    {
        var data = new QuestData(SaveSamples.Quests(3));

        Assert.True(SaveDecoder.TryRead(SaveSamples.Encode(data, library), QuestData.Shape, out var read, out var why), why);

        FieldsAssert.Equal(data, read);
    }

    [Fact]
    public void A_file_of_another_container_yields_nothing()
    {
        var skins = SaveSamples.Encode(new SkinData(SaveSamples.Cotsumes(2)));

        Assert.False(SaveDecoder.TryRead(skins, WeaponData.Shape, out var read, out var why));
        Assert.Null(read);
        // The reason names the class that was found, not the one that was asked for.
        Assert.Contains("SkinData", why);
    }
}
