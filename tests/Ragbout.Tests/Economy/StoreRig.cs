using System.Reflection;
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Economy;

/// <summary>
/// A scene with a wallet over a data folder and preference file of its own, for the stores: stepped at 60 frames a
/// second, with the save files compared byte for byte with .NET's own serializer.
/// </summary>
internal sealed class StoreRig : IDisposable
{
    public const float Frame = 1f / 60f;

    static readonly AssemblyName GameLibrary = new(SaveSystem.Library);

    readonly TempFolder folder = new();
    readonly string previousFolder = DataFolder.Path;

    public readonly Scene Scene = new();
    public readonly Coins Wallet;

    public StoreRig(int balance)
    {
        EngineInput.Simulation.Reset();
        EngineInput.BeginFrame();
        DataFolder.Use(folder.Path);
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
        PreferenceStore.SetInt(PrefKeys.AllCoins, balance);
        var root = Scene.CreateObject("ui");
        root.AddComponent<Canvas>();
        Wallet = root.AddComponent<Coins>();
    }

    public int Balance => PreferenceStore.GetInt(PrefKeys.AllCoins);

    /// <summary>An object under the canvas root, active or not.</summary>
    public GameObject Object(string name, bool active = true)
    {
        var go = Scene.CreateObject(name, Scene.FindObjectOfType<Canvas>()!.Transform);
        go.AddComponent<RectTransform>();
        go.SetActive(active);
        return go;
    }

    /// <summary>A list button template carrying one behaviour.</summary>
    public static Template ButtonTemplate<T>() where T : Behaviour, new() => new("button", s =>
    {
        var go = s.CreateObject("button");
        go.AddComponent<RectTransform>();
        go.AddComponent<T>();
        return go;
    });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineInput.BeginFrame();
            Scene.Tick(Frame);
        }
    }

    public bool Saved(string file) => File.Exists(SaveSystem.PathOf(file));

    /// <summary>The file holds exactly what .NET's serializer writes for the container.</summary>
    public void AssertSaved(string file, object container) =>
        BytesAssert.Same(ReferenceSerializer.Serialize(container, GameLibrary), File.ReadAllBytes(SaveSystem.PathOf(file)));

    public void Dispose()
    {
        PreferenceStore.Use(null);
        Advertising.InstantResult = false;
        DataFolder.Use(previousFolder);
        folder.Dispose();
    }
}
