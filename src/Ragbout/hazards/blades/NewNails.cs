using Ragbout.Engine;

namespace Ragbout.Hazards.Blades;

/// <summary>One spike set of a <see cref="ControllerNailOnBox"/> and the group (0 or 1) it belongs to.</summary>
public sealed class NewNails
{
    public Transform? local;
    public int Type;
}
