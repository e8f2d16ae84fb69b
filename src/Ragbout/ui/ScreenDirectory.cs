using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>
/// Opens the game's screens by name: each screen's builder registers what opens it, once. A name without a
/// registration (a screen still to come) shows the "coming soon" card with its title, so no button of the game is
/// ever a dead click.
/// </summary>
public sealed class ScreenDirectory : Behaviour
{
    readonly Dictionary<string, Action> openers = new();
    readonly Dictionary<string, string> titles = new();

    /// <summary>The card shown for a screen that is not built yet.</summary>
    public ComingSoonCard? comingSoon;

    /// <summary>Makes <paramref name="open"/> what opens the screen <paramref name="name"/> (a later registration replaces it).</summary>
    public void Register(string name, Action open) => openers[name] = open;

    /// <summary>The title the "coming soon" card gives a screen that is not built yet.</summary>
    public void Title(string name, string title) => titles[name] = title;

    public bool IsBuilt(string name) => openers.ContainsKey(name);

    /// <summary>Opens the named screen, or shows the "coming soon" card when it is not built yet.</summary>
    public void Open(string name)
    {
        if (openers.TryGetValue(name, out var open))
        {
            open();
            return;
        }
        if (!ScreenNames.IsKnown(name)) Debug.LogError($"No screen named '{name}'");
        SettingMenuUI.Switched("coming soon: " + name);
        comingSoon?.Show(titles.TryGetValue(name, out var title) ? title : name);
    }
}
