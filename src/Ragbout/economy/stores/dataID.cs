using Ragbout.Engine;

namespace Ragbout.Economy.Stores;

#pragma warning disable CS8981 // the store has always called this behaviour "dataID"
/// <summary>The detail panel's buy button's note of the weapon the panel shows: the weapon buy, equip and upgrade act on.</summary>
public sealed class dataID : Behaviour
#pragma warning restore CS8981
{
    public string id = "";
}
