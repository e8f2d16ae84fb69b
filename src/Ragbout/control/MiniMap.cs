using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Control;

/// <summary>
/// The minimap: a second orthographic camera in a corner of the screen that follows the player sideways, zoomed in
/// and out one unit at a time by its two buttons within [<see cref="min"/>, <see cref="max"/>].
/// </summary>
public sealed class MiniMap : Behaviour
{
    /// <summary>What the minimap follows; the player fighter sets it at its start and clears it at its death.</summary>
    public Transform? player;
    public WorldCamera? camera;
    public float max = 50f;
    public float min = 35f;

    protected override void LateUpdate()
    {
        if (!player.IsAlive() || camera == null) return;
        var t = camera.Transform;
        var p = t.Position;
        t.Position = new Vector3(player!.Position.X, p.Y, p.Z);
    }

    /// <summary>Zooms out: the map shows more.</summary>
    public void reductionMiniMap() => Resize(+1f);

    /// <summary>Zooms in.</summary>
    public void increaseMiniMap() => Resize(-1f);

    void Resize(float step)
    {
        if (camera == null) return;
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize + step, min, max);
    }
}
