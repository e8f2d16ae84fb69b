using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Spawners;

/// <summary>
/// A bomber that crosses the stage at <see cref="speedPlane"/> units per frame along its own x axis and turns round
/// (a half turn about y, which mirrors it) every <see cref="timeClone"/> seconds. After 1.5 seconds without a drop it
/// drops a bomb with even odds in each frame; a bomb lasts 3 seconds. Nothing moves while the game is paused.
/// </summary>
public sealed class MovementPlaneBoom : Behaviour
{
    public const float DropPause = 1.5f;
    public const float BombLife = 3f;

    public Transform? FirePoint;
    public Template? bomb;
    public float speedPlane;
    public float timeTochangeDir = 5f;
    public bool checkRota;
    public float timeClone;
    public float time;
    public Vector2 test = Vector2.UnitX;

    static readonly Quaternion TurnedRound = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    protected override void Start()
    {
        test = Vector2.UnitX;
        timeClone = timeTochangeDir;
    }

    protected override void Update()
    {
        // Its flight is counted in frames, not seconds; while the game is paused it holds still, or it would fly off
        // the stage and stay away long after the game goes on.
        if (Time.DeltaTime <= 0f) return;
        var t = Transform;
        t.Position += Vector3.Transform(new Vector3(speedPlane * test.X, speedPlane * test.Y, 0f), t.Rotation);
        timeTochangeDir -= Time.DeltaTime;
        time += Time.DeltaTime;
        if (time >= DropPause && Rng.Range(0, 100) >= 50)
        {
            if (bomb != null && FirePoint != null) Destroy(Instantiate(bomb, FirePoint.Position, Quaternion.Identity), BombLife);
            time = 0f;
        }
        checkRota = t.Rotation.Y == 0f;
        if (timeTochangeDir > 0f) return;
        t.Rotation = checkRota ? TurnedRound : Quaternion.Identity;
        timeTochangeDir = timeClone;
    }
}
