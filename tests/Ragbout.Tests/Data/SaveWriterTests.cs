/*
 * Holds the save writer to the binary format of the platform serializer, byte for byte. Most tests
 * serialize the same container twice, once through ReferenceSerializer and once through
 * SaveSamples.Encode, and compare the results. The last test decodes the bytes with NrbfDecoder
 * instead, to show how a list's spare capacity is laid out.
 */
using System.Formats.Nrbf;
using System.Reflection;
using Ragbout.Data;

namespace Ragbout.Tests.Data;

public class SaveWriterTests
{
    static readonly AssemblyName GameLibrary = new(SaveSystem.Library);

    public static TheoryData<int, int> ContainersAndCounts()
    {
        var cases = new TheoryData<int, int>();
        // The container total is taken from SaveSamples, so a container added there is covered
        // here. The counts sit around the growth steps of a List: 4 fills its first four slots, 5
        // needs eight, and 17 goes past sixteen. At 17 the nine sample ids also repeat.
        for (var container = 0; container < SaveSamples.Containers(0).Length; container++)
            foreach (var count in new[] { 0, 1, 4, 5, 17 })
                cases.Add(container, count);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ContainersAndCounts))]
    public void Writes_exactly_what_the_platform_serializer_writes(int container, int count)
    {
        var data = SaveSamples.Containers(count)[container];

        BytesAssert.Same(ReferenceSerializer.Serialize(data, GameLibrary), SaveSamples.Encode(data));
    }

    [Theory]
    [InlineData("Ragbout.Saves, Version=1.2.3.4, Culture=neutral, PublicKeyToken=null")]
    [InlineData("Ümlaut Library, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")]
    public void The_library_name_is_the_callers(string library)
    {
        foreach (var data in SaveSamples.Containers(5))
            BytesAssert.Same(ReferenceSerializer.Serialize(data, new AssemblyName(library)), SaveSamples.Encode(data, library));
    }

    [Fact]
    public void The_full_catalogue_is_written_as_the_platform_serializer_writes_it()
    {
        var catalogue = Catalogue.Load(Catalogue.DefaultFolder);
        object[] files =
        [
            new WeaponData(catalogue.Weapons), new SkinData(catalogue.Cotsumes), new PowerData(catalogue.Powers),
            new QuestData(catalogue.Quests), new StarData(Enumerable.Repeat(3, 45).ToArray()),
        ];

        foreach (var data in files) BytesAssert.Same(ReferenceSerializer.Serialize(data, GameLibrary), SaveSamples.Encode(data));
    }

    [Fact]
    public void A_string_object_written_twice_becomes_a_reference_and_a_null_string_a_null_record()
    {
        // The format recognizes repeated strings by object, not by content, so one instance is
        // assigned to both elements.
        var shared = "shared";
        var data = new WeaponData(SaveSamples.Weapons(3));
        data.W[0].id = shared;
        data.W[2].id = shared;
        data.W[1].id = null!;

        BytesAssert.Same(ReferenceSerializer.Serialize(data, GameLibrary), SaveSamples.Encode(data));
    }

    [Fact]
    public void A_list_of_five_has_eight_slots_the_last_three_empty()
    {
        var data = new WeaponData(SaveSamples.Weapons(5));

        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(SaveSamples.Encode(data)));
        var list = root.GetClassRecord("W")!;
        // The array stored in the file is the list's inner buffer, not just its elements, so its
        // length is the capacity while _size gives the element count.
        var items = (SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!;

        Assert.Equal(5, list.GetInt32("_size"));
        Assert.Equal(8, items.Length);
        Assert.Equal([false, false, false, false, false, true, true, true], items.GetArray().Select(r => r is null));
    }
}
