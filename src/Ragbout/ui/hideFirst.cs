using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>Activates a mode panel's first page when the panel first becomes active (once for each page it lists).</summary>
public sealed class hideFirst : Behaviour
{
    public GameObject?[] mode = [];

    protected override void Start()
    {
        foreach (var _ in mode) mode[0]?.SetActive(true);
    }
}
