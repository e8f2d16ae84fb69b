using System.Reflection;
using BenchmarkDotNet.Attributes;
using Ragbout.Data;
using Ragbout.Engine.Platform;
using Ragbout.Tests.Data;

namespace Ragbout.Bench;

/// <summary>
/// The six save files with the full shipped catalogue: building and encoding a container, our writer against .NET's
/// own serializer on the same data (the baseline, so the Ratio column is ours over theirs), and a whole save (encode,
/// temporary file, replace, folder flush) followed by a load and merge, with and without waiting for the disk, and
/// the folder flush alone (what makes the rename itself survive a power cut).
/// </summary>
[MemoryDiagnoser]
public class SaveBench
{
    public enum SaveFile { Weapon, Skin, Power, Quest, Star, Setting }

    [Params(SaveFile.Weapon, SaveFile.Skin, SaveFile.Power, SaveFile.Quest, SaveFile.Star, SaveFile.Setting)]
    public SaveFile File;

    Catalogue catalogue = null!;
    object container = null!;
    object lookAlike = null!;
    readonly MemoryStream referenceOutput = new();
    string folder = "";
    string path = "";

    /// <summary>One star count per campaign map.</summary>
    static readonly int[] Stars = Enumerable.Range(0, 45).Select(i => i % 4).ToArray();

    [GlobalSetup]
    public void Setup()
    {
        // The benchmark host is generated and does not inherit project switches; the reference needs this one.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        catalogue = Catalogue.Load(Catalogue.DefaultFolder);
        container = Build();
        lookAlike = ReferenceSerializer.LookAlike(container, new AssemblyName(SaveSystem.Library));
        folder = Directory.CreateTempSubdirectory("ragbout-save-bench-").FullName;
        path = Path.Combine(folder, File + ".dat");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Description = "build + encode")]
    public int BuildAndEncode() => Encode(Build());

    [Benchmark(Description = "encode (ours)")]
    public int EncodeOurs() => Encode(container);

    [Benchmark(Baseline = true, Description = "encode (reference)")]
    public long EncodeReference()
    {
        referenceOutput.SetLength(0);
        ReferenceSerializer.Serialize(lookAlike, referenceOutput);
        return referenceOutput.Length;
    }

    [Benchmark(Description = "save + load, flushed")]
    public bool SaveAndLoadFlushed() => SaveAndLoad(flush: true);

    [Benchmark(Description = "save + load, not flushed")]
    public bool SaveAndLoadUnflushed() => SaveAndLoad(flush: false);

    [Benchmark(Description = "folder flush")]
    public void FlushFolder() => UnixFiles.FlushFolder(folder);

    object Build() => File switch
    {
        SaveFile.Weapon => new WeaponData(catalogue.Weapons),
        SaveFile.Skin => new SkinData(catalogue.Cotsumes),
        SaveFile.Power => new PowerData(catalogue.Powers),
        SaveFile.Quest => new QuestData(catalogue.Quests),
        SaveFile.Star => new StarData(Stars),
        _ => new SettingData(true, true, false),
    };

    int Encode(object data) => Bytes(data).Length;

    static ReadOnlySpan<byte> Bytes(object data) => data switch
    {
        WeaponData d => SaveFiles.Encode(WeaponData.Shape, d, SaveSystem.Library),
        SkinData d => SaveFiles.Encode(SkinData.Shape, d, SaveSystem.Library),
        PowerData d => SaveFiles.Encode(PowerData.Shape, d, SaveSystem.Library),
        QuestData d => SaveFiles.Encode(QuestData.Shape, d, SaveSystem.Library),
        StarData d => SaveFiles.Encode(StarData.Shape, d, SaveSystem.Library),
        SettingData d => SaveFiles.Encode(SettingData.Shape, d, SaveSystem.Library),
        _ => throw new ArgumentException(data.GetType().Name),
    };

    /// <summary>A whole save of the current records (atomic replace included), then loading the file back into them.</summary>
    bool SaveAndLoad(bool flush)
    {
        SaveFiles.Write(path, Bytes(Build()), flush);
        switch (File)
        {
            case SaveFile.Weapon: SaveMerge.Apply(SaveFiles.Load(path, WeaponData.Shape)!, catalogue.Weapons); break;
            case SaveFile.Skin: SaveMerge.Apply(SaveFiles.Load(path, SkinData.Shape)!, catalogue.Cotsumes); break;
            case SaveFile.Power: SaveMerge.Apply(SaveFiles.Load(path, PowerData.Shape)!, catalogue.Powers); break;
            case SaveFile.Quest: SaveMerge.Apply(SaveFiles.Load(path, QuestData.Shape)!, catalogue.Quests); break;
            case SaveFile.Star: return SaveFiles.Load(path, StarData.Shape)!.Star.Count == Stars.Length;
            default: return SaveFiles.Load(path, SettingData.Shape)!.sounds;
        }
        return true;
    }
}
