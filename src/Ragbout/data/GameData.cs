using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Engine;

namespace Ragbout.Data;

/// <summary>
/// The game's data at start: the catalogue from the assets folder, then the saved costumes, weapons, settings,
/// quests and powers merged into its records, in that order. A missing save file leaves the catalogue's values in place.
/// </summary>
public static class GameData
{
    /// <summary>
    /// The catalogue with the saves merged in, or none after one message naming every problem of its files: the game
    /// does not start on half a catalogue. <paramref name="knownTemplate"/> tells the weapon templates the game has.
    /// </summary>
    public static Catalogue? Load(string assetsFolder, Func<string, bool>? knownTemplate = null)
    {
        Catalogue catalogue;
        try
        {
            catalogue = Catalogue.Load(assetsFolder, knownTemplate);
        }
        catch (CatalogueException e)
        {
            Debug.LogFatal(e.Message);
            return null;
        }
        LoadData.Over(catalogue).LoadAll();
        return catalogue;
    }

    /// <summary>The quest that counts this game event (the last of several), none when no quest does.</summary>
    public static Quest? QuestCounting(Catalogue catalogue, string gameEvent) => LastFlagged(catalogue.Quests, q => q.counts == gameEvent);

    /// <summary>The last record carrying the flag, none when no record does.</summary>
    public static T? LastFlagged<T>(IEnumerable<T> records, Func<T, bool> flagged) where T : class
    {
        T? last = null;
        foreach (var r in records)
            if (flagged(r)) last = r;
        return last;
    }
}
