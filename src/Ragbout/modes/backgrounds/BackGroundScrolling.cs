using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Modes.Backgrounds;

/// <summary>A texture that scrolls by itself (water, mist): its offset moves by the two velocities, in texture units per second.</summary>
public sealed class BackGroundScrolling : Behaviour
{
    public ScrollMaterial? material;
    public Vector2 offset;
    public float xVelocity, yVelocity;

    protected override void Awake() => material ??= GetComponent<ScrollMaterial>();

    protected override void Update()
    {
        offset = new Vector2(xVelocity, yVelocity);
        if (material != null) material.mainTextureOffset += offset * Time.DeltaTime;
    }
}
