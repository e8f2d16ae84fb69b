using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Blades;

/// <summary>
/// Spike sets in two groups that swap between a low and a high height on a slow clock: while the clock's whole
/// part is odd the group 1 sets stand at <see cref="localDir"/>'s height and the rest at <see cref="localOrigin"/>'s,
/// while it is even group 0 stands high. With the default rate they swap every 10 seconds, at once.
/// </summary>
public sealed class ControllerNailOnBox : Behaviour
{
    /// <summary>The phase clock.</summary>
    public float time;
    public Transform? localOrigin;
    public Transform? localDir;

    /// <summary>The clock's rate: its whole part steps every 1 / speedChange seconds.</summary>
    public float speedChange = 0.1f;
    public NewNails[] nails = [];

    protected override void Update()
    {
        time += Time.DeltaTime * speedChange;
        if (localOrigin == null || localDir == null) return;
        var highGroup = (int)time % 2 == 1 ? 1 : 0;
        var high = localDir.Position.Y;
        var low = localOrigin.Position.Y;
        foreach (var set in nails)
        {
            if (set.local == null) continue;
            var x = set.local.Position.X;
            set.local.Position = new Vector3(x, set.Type == highGroup ? high : low, 0f);
        }
    }
}
