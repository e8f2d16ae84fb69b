namespace Ragbout.Core;

/// <summary>The game's name and addresses, which the host is given at start: the window title, the data folder, the store page.</summary>
public static class Product
{
    public const string Name = "Ragbout";
    public const string CommandName = "ragbout";

    /// <summary>The data folder's name under $XDG_DATA_HOME (by default ~/.local/share).</summary>
    public const string DataFolderName = "ragbout";

    /// <summary>The store page the rating request opens.</summary>
    public const string StorePageUrl = "https://ragbout.example/rate";
}
