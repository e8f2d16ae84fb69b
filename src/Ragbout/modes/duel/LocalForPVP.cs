using System.Numerics;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Modes.Duel;

/// <summary>
/// Runs one two-player duel from the root of the duel stage's copy: counts the hits, head hits and best combo each
/// player took, lays random loose weapons on the stage's drop points and clears them out when the stage is full, and
/// after the first death shows the winner's popup on the duel screen. No coins, no second chance, no stars.
/// </summary>
public sealed class LocalForPVP : Behaviour, ILocalForPVP
{
    /// <summary>The popup follows the first death by the referee's win delay and this much more.</summary>
    public const float PopupExtraDelay = 1f;

    /// <summary>Weapons costing more than this are dropped only once bought.</summary>
    public const int DropCostLimit = 12500;

    public const float DropTilt = 50f;

    /// <summary>The drop effects stand this far under a new weapon.</summary>
    public const float EffectDepth = 2f;

    public FollowCamera? camera;
    public Transform? played1, played2;
    public SystemDamage? system;
    public ControllerPvP? PVP;
    public WeaponManager? weaponManager;
    public Transform[] localDropWeapon = [];
    public int numberAcceptWeapon = 2;
    public int numberW;
    public float timeToBornWeapon = 5f;
    public float timeToDestroyWeapon = 5f;
    public float timecloneBorn, timecloneDestroy;
    public bool checkToDestroyALL;
    public readonly List<GameObject> AllWeapon = new();
    public int sumHitsP1, sumHitHeadsP1, comboP1;
    public int sumHitsP2, sumHitHeadsP2, comboP2;
    public int comboCloneP1, comboCloneP2;
    public float comboTestTimeP1, comboTestTimeP2;
    public float timetest;
    public bool Player1Death, Player2Death;
    public GameObject? VFX1, VFX2;

    GameObject? ILocalForPVP.DropMarker1 => VFX1;
    GameObject? ILocalForPVP.DropMarker2 => VFX2;

    /// <summary>What <see cref="Winner"/> holds after a duel in which both players fell in the same frame.</summary>
    public const int DrawResult = 3;

    /// <summary>Who won, once the popup is shown: 1 or 2, or <see cref="DrawResult"/>; 0 before.</summary>
    public int Winner { get; private set; }

    /// <summary>The frame in which each player's fall was reported, -1 while standing.</summary>
    int p1FellInFrame = -1, p2FellInFrame = -1;

    readonly List<WeaponController> loose = new(8);
    readonly List<Weapon> candidates = new();
    readonly List<Collider2D> colliders = new();
    readonly List<(Template template, Vector3 scale)> kindsToKeep = new();
    readonly DeadlineQueue flagClears = new();
    int pendingWinner;

    /// <summary>The count line last logged, written again while the count stays the same.</summary>
    string? countLine;
    int countLogged;

    protected override void Start()
    {
        numberW = 0;
        timecloneBorn = timeToBornWeapon;
        timecloneDestroy = timeToDestroyWeapon;
        Player1Death = Player2Death = false;
        timetest = system?.timeCombo ?? timetest;
        camera?.GameObject.SetActive(true);
        ListDropKinds();
    }

    protected override void Update()
    {
        if (camera != null)
        {
            camera.Follow = null;
            camera.LookAt = null;
        }
        Combo(ref comboTestTimeP1, ref comboP1, ref comboCloneP1);
        Combo(ref comboTestTimeP2, ref comboP2, ref comboCloneP2);
        if (Player1Death) AwaitWinner(2);
        else if (Player2Death) AwaitWinner(1);
        KeepOneDropKind();
        CheckALlWeaponOnMap();
        ShowWinnerWhenDue();
    }

    // Messages from the fighters: P1's when P1 is hit or dies, P2's when P2 is.

    public void sumHitP1() => Hit(ref sumHitsP1, ref comboTestTimeP1, ref comboCloneP1);
    public void sumHitHeadP1() => sumHitHeadsP1++;
    public void deathP1()
    {
        Player1Death = true;
        if (p1FellInFrame < 0) p1FellInFrame = Scene.Clock.FrameCount;
    }

    public void sumHitP2() => Hit(ref sumHitsP2, ref comboTestTimeP2, ref comboCloneP2);
    public void sumHitHeadP2() => sumHitHeadsP2++;
    public void deathP2()
    {
        Player2Death = true;
        if (p2FellInFrame < 0) p2FellInFrame = Scene.Clock.FrameCount;
    }


    void Hit(ref int hits, ref float window, ref int running)
    {
        hits++;
        window = timetest;
        if (timetest >= 0f) running++;
    }

    static void Combo(ref float window, ref int best, ref int running)
    {
        window -= Time.DeltaTime;
        if (window > 0f) return;
        best = Math.Max(best, running);
        running = 0;
    }

    /// <summary>
    /// While a death stands, each frame sets a time, the win delay on, at which the death flags clear. The first of
    /// those times shows the winner's popup (the winner as seen in that frame) with the head hits and best combo the
    /// winner dealt, and lets the duel screen go; the later ones only clear the flags again. Two falls reported in the
    /// same frame are a draw: the seat that happens to be looked at first does not win a double knock-out.
    /// </summary>
    void AwaitWinner(int winner)
    {
        if (flagClears.Count == 0 && PVP != null) pendingWinner = winner;
        flagClears.Add(Scene.Clock.TimeSinceStart + (system?.timeDelayWin ?? 1f) + PopupExtraDelay);
    }

    void ShowWinnerWhenDue()
    {
        if (!flagClears.Expire(Scene.Clock.TimeSinceStart)) return;
        if (PVP != null && pendingWinner != 0)
        {
            if (p1FellInFrame >= 0 && p1FellInFrame == p2FellInFrame) pendingWinner = DrawResult;
            if (pendingWinner == 1) PVP.Player1Win(sumHitHeadsP2, comboP2);
            else if (pendingWinner == 2) PVP.Player2Win(sumHitHeadsP1, comboP1);
            else PVP.Draw();
            Winner = pendingWinner;
        }
        pendingWinner = 0;
        Player1Death = Player2Death = false;
        p1FellInFrame = p2FellInFrame = -1;
        PVP = null;
    }

    protected override void OnDisable()
    {
        flagClears.Clear();
        pendingWinner = 0;
    }

    /// <summary>
    /// The weapon-drop step: every few seconds one weapon more while fewer than two lie loose on the stage; while the
    /// stage is full, a clear-out timer runs and takes every loose weapon away when it expires.
    /// </summary>
    public void CheckALlWeaponOnMap()
    {
        timeToBornWeapon -= Time.DeltaTime;
        if (timeToBornWeapon <= 0f)
        {
            var dropped = false;
            if (CountLoose() < numberAcceptWeapon)
            {
                Debug.Log("ok");
                DropWeapon();
                checkToDestroyALL = false;
                dropped = true;
            }
            else checkToDestroyALL = true;
            numberW = 0;
            timeToBornWeapon = timecloneBorn;
            if (dropped) return;
        }
        else if (!checkToDestroyALL) return;

        timeToDestroyWeapon -= Time.DeltaTime;
        if (timeToDestroyWeapon > 0f) return;
        VFX1?.SetActive(false);
        VFX2?.SetActive(false);
        CollectLoose();
        foreach (var w in loose)
        {
            AllWeapon.Add(w.GameObject);
            w.GameObject.SetActive(false);
        }
        loose.Clear();
        timeToDestroyWeapon = timecloneDestroy;
    }

    /// <summary>
    /// One random weapon on a random drop point, hanging there tilted until someone picks it up. A weapon of the same
    /// kind taken away by an earlier clear-out comes back for it, made as new; otherwise a new one is made.
    /// </summary>
    public void DropWeapon()
    {
        if (localDropWeapon.Length == 0) return;
        var p = localDropWeapon[Rng.Range(0, localDropWeapon.Length)].Position;
        var record = RandomWeaponOrigin();
        var template = record == null ? null : weaponManager?.templates?.Get(record.weaponPrefab);
        if (template == null) return;
        var weapon = TakeBack(template, p);
        var renewed = weapon != null;
        weapon ??= Scene.Spawn(template, p, Quaternion.Identity, Transform);
        weapon.Transform.LocalScale = record!.Scale;
        var under = new Vector3(p.X, p.Y - EffectDepth, p.Z);
        foreach (var effect in (ReadOnlySpan<GameObject?>)[VFX1, VFX2])
        {
            if (effect == null) continue;
            effect.SetActive(true);
            effect.Transform.Position = under;
        }
        weapon.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, DropTilt * MathF.PI / 180f);
        if (weapon.GetComponentInChildren<SpriteRenderer>() is { } sprite) sprite.Enabled = true;
        if (weapon.GetComponent<Rigidbody2D>() is { } body) body.BodyType = BodyType.Kinematic;
        weapon.Tag = Tags.Unweapon;
        weapon.Layer = Layers.LooseWeapon;
        weapon.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var c in colliders) c.IsTrigger = true;
        colliders.Clear();
        if (renewed) weapon.GetComponent<WeaponController>()?.Renew();
    }

    /// <summary>
    /// A weapon made from <paramref name="template"/> that a clear-out took away, out of <see cref="AllWeapon"/> and
    /// back on the stage at <paramref name="at"/>, still and unturned as a new copy; none when there is no such weapon.
    /// One that lost its own body (a thrown weapon that landed) does not come back.
    /// </summary>
    GameObject? TakeBack(Template template, Vector3 at)
    {
        for (var i = 0; i < AllWeapon.Count; i++)
        {
            var weapon = AllWeapon[i];
            if (!weapon.IsAlive() || weapon.ActiveSelf || weapon.SourceTemplate != template
                || weapon.GetComponent<Rigidbody2D>() is not { } body) continue;
            AllWeapon.RemoveAt(i);
            if (weapon.Transform.Parent != Transform) weapon.Transform.SetParent(Transform, keepWorldPose: false);
            weapon.Transform.Position = at;
            weapon.Transform.Rotation = Quaternion.Identity;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
            weapon.SetActive(true);
            return weapon;
        }
        return null;
    }

    /// <summary>
    /// The weapon to drop: any bought one but the fallback, or any costing at most <see cref="DropCostLimit"/>; with at
    /// most one such record in the catalogue, one of the bought ones.
    /// </summary>
    public Weapon? RandomWeaponOrigin()
    {
        var count = FillCandidates();
        if (count != countLogged || countLine == null) (countLine, countLogged) = ("number :" + count, count);
        Debug.Log(countLine);
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>The records a drop may be, into <see cref="candidates"/>; returns how many are bought or cheap enough.</summary>
    int FillCandidates()
    {
        var all = weaponManager?.weaponItem ?? [];
        var count = 0;
        foreach (var w in all)
            if (w.checkBuy || w.cost <= DropCostLimit) count++;
        candidates.Clear();
        foreach (var w in all)
        {
            if (count > 1 ? (w.checkBuy ? w.id != PickWeapon.FallbackId : w.cost <= DropCostLimit) : w.checkBuy) candidates.Add(w);
        }
        return count;
    }

    /// <summary>
    /// Every kind a drop may be, to be made while the duel opens: as many of each as may lie loose at once, since two
    /// drops in a row may be of one kind.
    /// </summary>
    void ListDropKinds()
    {
        kindsToKeep.Clear();
        FillCandidates();
        foreach (var w in candidates)
            if (weaponManager?.templates?.Get(w.weaponPrefab) is { } template && !kindsToKeep.Exists(k => k.template == template))
                for (var n = 0; n < numberAcceptWeapon; n++) kindsToKeep.Add((template, w.Scale));
        candidates.Clear();
    }

    /// <summary>
    /// One more drop weapon made, one a frame from the duel's opening, at its drop size with its body and shapes, and
    /// put away hidden with the cleared-out weapons: the drops lay these instead of making anything during the fight.
    /// </summary>
    void KeepOneDropKind()
    {
        if (kindsToKeep.Count == 0) return;
        var (template, scale) = kindsToKeep[^1];
        kindsToKeep.RemoveAt(kindsToKeep.Count - 1);
        var weapon = Scene.Spawn(template, Transform.Position, Quaternion.Identity, Transform);
        weapon.Transform.LocalScale = scale;
        weapon.SetActive(false);
        Scene.Physics.BuildAhead(weapon);
        AllWeapon.Add(weapon);
    }

    int CountLoose()
    {
        CollectLoose();
        foreach (var w in loose) Debug.Log(w.GameObject.Name);
        numberW = loose.Count;
        loose.Clear();
        return numberW;
    }

    void CollectLoose()
    {
        loose.Clear();
        GameObject.GetComponentsInChildren(loose);
        loose.RemoveAll(w => !w.GameObject.CompareTag(Tags.Unweapon));
    }
}
