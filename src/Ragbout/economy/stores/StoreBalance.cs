using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Stores;

/// <summary>The store's balance label, showing what the wallet's main label shows (counting with it).</summary>
public sealed class StoreBalance : Behaviour
{
    public Text? label;
    public Text? source;

    protected override void LateUpdate()
    {
        if (label != null && source != null && !ReferenceEquals(label.Content, source.Content)) label.Content = source.Content;
    }
}
