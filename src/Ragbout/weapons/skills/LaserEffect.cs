using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.UI;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A beam that stays on: each frame it casts a ray along its own x axis and draws itself to what it meets, where its
/// glow and its damage point (which carries the beam's side) sit. Its hum repeats while it lasts; a destroyer or its
/// parent ends it.
/// </summary>
public sealed class LaserEffect : Behaviour
{
    public const string NoAudioLog = "No Found any Source";
    const float RayLength = 100f;
    const float FarAway = 2000f;

    public int layer;
    public LineRenderer? _lineRenderer;
    public GameObject? EndLaser;
    public GameObject? PointDame;
    public Audio? audioManager;
    public string nameSource = "";
    public float timetoLoop = 0.3f;
    public float cloneTime;

    protected override void Start()
    {
        audioManager = Audio.instance;
        if (audioManager == null) Debug.Log(NoAudioLog);
        if (PointDame != null) PointDame.Tag = Tag;
        _lineRenderer ??= GetComponent<LineRenderer>();
        timetoLoop = cloneTime;
    }

    protected override void Update()
    {
        cloneTime -= Time.DeltaTime;
        if (cloneTime <= 0f)
        {
            if (nameSource.Length > 0) audioManager?.PlaySound(nameSource);
            cloneTime = timetoLoop;
        }

        var own = Transform.Position;
        var hit = Scene.Physics.Raycast(new Vector2(own.X, own.Y), Turn.Right(Transform), RayLength, layer);
        Vector3 end;
        if (hit)
        {
            end = new Vector3(hit.Point, own.Z);
            Place(EndLaser, end, true);
            Place(PointDame, end, true);
        }
        else
        {
            end = Transform.Right * FarAway;
            Place(EndLaser, end, false);
            Place(PointDame, end, false);
        }
        _lineRenderer?.SetPositions(own, end);
    }

    static void Place(GameObject? go, Vector3 at, bool on)
    {
        if (go == null) return;
        if (go.ActiveSelf != on) go.SetActive(on);
        if (on) go.Transform.Position = at;
    }
}
