using Ragbout.Content.Hazards;
using Ragbout.Content.Waves;

namespace Ragbout.Content.Stages;

/// <summary>
/// Which hazards a campaign node gets, by its tier and its place in the tier, laid out by the features of its stage
/// so that they shape the fight: a saw or a lift over the widest pit, spikes or fire between the spawn points, a
/// crusher behind the player, crates, a laser or a bomb behind the enemies, mines, meteors or spike sets behind the
/// player, guns and spikes in the walls, a turret, a bomber and a roaming box in the air, gates to escape through. The
/// first nodes have none; each tier brings harder ones, and the later nodes of a tier more of them. A hazard whose spot
/// falls in a pit or on a spawn point is left out.
/// </summary>
public static class HazardRecipes
{
    /// <summary>How far a hazard on the floor keeps from a spawn point.</summary>
    const float SpawnClearance = 1.4f;

    /// <summary>A pit this wide holds a platform or a lift; a narrower one gets a saw.</summary>
    const float WidePit = 3.5f;

    /// <summary>Seconds the bomber takes to cross the stage from wall to wall (it flies a fixed distance each frame, at 60 frames per second).</summary>
    const float BomberCrossing = 4f;

    /// <summary>The ram needs this much floor between its posts to drive at all.</summary>
    const float MinRamTrack = 4.5f;

    public static HazardPlacement[] For(int tier, int index, StageDesign stage)
    {
        var s = new Spots(stage);
        var list = new List<HazardPlacement>();
        // Each hazard is laid out only when the node has it, so that one it lacks takes no room from the others.
        void Add(bool when, Func<HazardPlacement?> make)
        {
            if (when && make() is { } p) list.Add(p);
        }
        switch (tier)
        {
            case 0:
                Add(index >= 4, () => s.GatePair());
                Add(index >= 3, () => s.Floor(HazardKind.SpikeStrip, s.BehindPlayer) is { } strip ? strip with { Variant = 1 } : null);
                Add(index >= 5, () => s.Floor(HazardKind.Crates, s.BehindEnemies));
                break;
            case 1:
                Add(true, () => s.SawOverPit());
                Add(index == 5, () => s.Ram());
                Add(true, () => s.Floor(HazardKind.Crates, s.BehindEnemies));
                Add(index >= 2 && index < 5, () => s.Floor(HazardKind.SpikeStrip, s.Middle) is { } middle ? middle with { Variant = 1 } : null);
                Add(index >= 3, () => s.EscapeGate());
                Add(index >= 4, () => s.Floor(HazardKind.Mine, s.BehindPlayer));
                break;
            case 2:
                Add(true, () => s.WidestPit is { } pit && pit.Right - pit.Left >= WidePit ? s.Lift(pit) : s.SawOverPit());
                Add(true, () => s.SawOverGap());
                Add(true, () => s.Floor(HazardKind.FireJet, s.Middle));
                Add(index >= 2, () => s.Floor(HazardKind.Crates, s.BehindEnemies) is { } crates ? crates with { Variant = 1 } : null);
                Add(index >= 3, () => new HazardPlacement(HazardKind.WallGun, new(-s.HalfWidth + 0.4f, 1f)) { Span = s.HalfWidth, Period = 3.5f });
                Add(index >= 4, () => s.Sky(HazardKind.MeteorShower, s.BehindPlayer) with { Span = 2f, Period = 7f });
                break;
            case 3:
                Add(true, () => s.Crusher());
                Add(true, () => s.WidestPit is { } rocky && rocky.Right - rocky.Left >= WidePit ? s.Rock(rocky) : s.SawOverPit());
                Add(true, () => s.Floor(HazardKind.Laser, s.BehindEnemies) is { } laser ? laser with { At = laser.At with { Y = 5.2f }, Span = 5.2f } : null);
                Add(index >= 1, () => s.Sky(HazardKind.MeteorShower, s.BehindPlayer) with { Span = 2f, Period = 6f });
                Add(index >= 1, () => s.Floor(HazardKind.Vase, s.HalfWidth - 1f, window: 2f));
                Add(index >= 2, () => new HazardPlacement(HazardKind.SpikeStrip, new(-s.HalfWidth, 2.6f)) { Variant = 2 });
                Add(index >= 2, () => new HazardPlacement(HazardKind.SpikeStrip, new(s.HalfWidth, 2.6f)) { Variant = 3 });
                Add(index >= 4, () => new HazardPlacement(HazardKind.Turret, new(s.Middle + 2.6f, 6.5f)) { Period = 5f });
                break;
            default:
                Add(true, () => s.Crusher());
                Add(true, () => s.WidestPit is { } deck && deck.Right - deck.Left >= WidePit ? s.FallingDeck(deck) : s.SawOverPit());
                Add(index < 3, () => s.Floor(HazardKind.TimeBomb, s.BehindEnemies) is { } bomb ? bomb with { Period = 25f } : null);
                Add(index >= 3, () => s.SpikeSets());
                Add(index >= 2, () => new HazardPlacement(HazardKind.Bomber, new(-s.HalfWidth + 2f, 9.5f)) { Speed = (s.HalfWidth - 2f) * 2f / BomberCrossing / 60f, Period = BomberCrossing });
                Add(index >= 3, () => new HazardPlacement(HazardKind.WallGun, new(s.HalfWidth - 0.4f, 1f)) { Variant = 1, Span = s.HalfWidth, Period = 3f });
                Add(true, () => new HazardPlacement(HazardKind.SpikeStrip, new(-s.HalfWidth, 2.6f)) { Variant = 2 });
                Add(true, () => new HazardPlacement(HazardKind.SpikeStrip, new(s.HalfWidth, 2.6f)) { Variant = 3 });
                Add(index >= 1, () => s.Sky(HazardKind.MeteorShower, s.BehindPlayer) with { Span = 2f, Period = 5f });
                Add(index >= 4, () => s.RoamingBox());
                Add(index >= 4, () => s.Sky(HazardKind.RockFall, s.Middle + 2.2f) with { Period = 9f });
                break;
        }
        return list.ToArray();
    }

    /// <summary>The spots of a stage the recipes place hazards at.</summary>
    sealed class Spots(StageDesign stage)
    {
        public float HalfWidth => stage.HalfWidth;
        float Player => stage.PlayerX;
        float NearEnemy => stage.EnemyX.Length > 0 ? stage.EnemyX.Min() : stage.PlayerX + 8f;
        float FarEnemy => stage.EnemyX.Length > 0 ? stage.EnemyX.Max() : NearEnemy;

        public float Middle => (Player + NearEnemy) / 2f;
        public float BehindPlayer => Player - 2.8f;
        public float BehindEnemies => FarEnemy + 2.5f;

        public StagePit? WidestPit
        {
            get
            {
                StagePit? widest = null;
                foreach (var pit in stage.Pits)
                    if (widest is not { } w || pit.Right - pit.Left > w.Right - w.Left) widest = pit;
                return widest;
            }
        }

        /// <summary>True when floor runs under x ± half (inside the walls, outside every pit).</summary>
        public bool OnFloor(float x, float half)
        {
            if (x - half < -stage.HalfWidth + 0.3f || x + half > stage.HalfWidth - 0.3f) return false;
            foreach (var pit in stage.Pits)
                if (x + half > pit.Left && x - half < pit.Right) return false;
            return true;
        }

        bool ClearOfSpawns(float x, float half)
        {
            if (MathF.Abs(x - Player) < half + SpawnClearance) return false;
            foreach (var e in stage.EnemyX)
                if (MathF.Abs(x - e) < half + SpawnClearance) return false;
            return true;
        }

        /// <summary>Stretches of floor already taken by a hazard.</summary>
        readonly List<(float From, float To)> taken = new();

        bool Free(float x, float half)
        {
            foreach (var (from, to) in taken)
                if (x + half > from && x - half < to) return false;
            return true;
        }

        /// <summary>
        /// The floor spot nearest x (within <paramref name="window"/>) with room for ± half that is neither over a pit,
        /// on a spawn point nor taken; it is taken from then on. NaN when there is none.
        /// </summary>
        public float Spot(float x, float half, float window = 1f)
        {
            for (var step = 0f; step <= window + 1e-3f; step += 0.25f)
                foreach (var at in new[] { x - step, x + step })
                    if (OnFloor(at, half) && ClearOfSpawns(at, half) && Free(at, half))
                    {
                        taken.Add((at - half, at + half));
                        return at;
                    }
            return float.NaN;
        }

        /// <summary>A hazard standing on the floor at (or near) x; none when there is no room there.</summary>
        public HazardPlacement? Floor(HazardKind kind, float x, float half = 0.7f, float window = 1f) =>
            Spot(x, half, window) is var at && !float.IsNaN(at) ? new HazardPlacement(kind, new(at, 0f)) : null;

        /// <summary>A hazard coming from the sky over x, its warning sign high over the floor.</summary>
        public HazardPlacement Sky(HazardKind kind, float x) => new(kind, new(x, 5.5f));

        public HazardPlacement? SawOverPit() => WidestPit is { } pit && pit.Right - pit.Left >= 2.2f
            ? new HazardPlacement(HazardKind.Saw, new(pit.Left + 0.5f, 1.5f)) { To = new(pit.Right - 0.5f, 3.8f) }
            : new HazardPlacement(HazardKind.SawLoop, new(Middle, 0f)) { Path = [new(-2.5f, 4.5f), new(2.5f, 4.5f), new(0f, 6.5f)] };

        /// <summary>A saw going round over a narrow pit between the spawn points; none without one.</summary>
        public HazardPlacement? SawOverGap()
        {
            foreach (var pit in stage.Pits)
            {
                var centre = (pit.Left + pit.Right) / 2f;
                if (centre > Player && centre < NearEnemy && pit.Right - pit.Left < 2.2f)
                    return new HazardPlacement(HazardKind.SawLoop, new(centre, 0f)) { Path = [new(-1.2f, 1.8f), new(1.2f, 1.8f), new(0f, 3.6f)] };
            }
            return null;
        }

        public HazardPlacement Lift(StagePit pit) =>
            new(HazardKind.Lift, new((pit.Left + pit.Right) / 2f, -0.17f)) { Size = MathF.Min(2f, pit.Right - pit.Left - 0.6f), Span = 3f };

        public HazardPlacement Rock(StagePit pit) => new(HazardKind.CrumblingRock, new((pit.Left + pit.Right) / 2f, 1.2f)) { Size = 2f };

        public HazardPlacement FallingDeck(StagePit pit) => new(HazardKind.FallingPlatform, new((pit.Left + pit.Right) / 2f, -0.17f)) { Size = 2f };

        /// <summary>
        /// A crusher over the floor behind the player, stopping well above the floor: it waits for a player shoved back.
        /// Over the middle it would catch the enemy, who comes in first, and make the fight easier.
        /// </summary>
        public HazardPlacement Crusher() => new(HazardKind.Crusher, new(Player - 2.2f, 6.3f)) { Size = 2f, Span = 4.4f };

        public HazardPlacement? SpikeSets()
        {
            var x = Spot(FarEnemy + 2.8f, 1.3f, window: 1.5f);
            return float.IsNaN(x) ? null : new HazardPlacement(HazardKind.SpikeSets, new(x - 0.7f, 0f)) { To = new(x + 0.7f, 0f), Period = 5f };
        }

        /// <summary>An open gate behind the enemies that lets a fighter escape to the floor behind the player, or past the middle.</summary>
        public HazardPlacement? EscapeGate()
        {
            var gate = Spot(FarEnemy + 2.2f, 0.6f, window: 2f);
            if (float.IsNaN(gate)) return null;
            var exit = Spot(Player - 2.2f, 0.5f, window: 1f);
            if (float.IsNaN(exit)) exit = Spot(Middle - 1.5f, 0.5f, window: 1f);
            return float.IsNaN(exit) ? null : new HazardPlacement(HazardKind.Gate, new(gate, 0f)) { To = new(exit, 0f) };
        }

        /// <summary>Gates near both walls that open in turn, with room beside each to come out.</summary>
        public HazardPlacement? GatePair()
        {
            var (left, right) = (-HalfWidth + 1.3f, HalfWidth - 1.3f);
            if (!(OnFloor(left, 0.9f) && OnFloor(right, 0.9f) && OnFloor(left + 1.6f, 0.5f) && OnFloor(right - 1.6f, 0.5f)) || !Free(left, 2f) || !Free(right, 2f))
                return null;
            taken.Add((left - 0.9f, left + 2.1f));
            taken.Add((right - 2.1f, right + 0.9f));
            return new HazardPlacement(HazardKind.GatePair, new(left, 0f)) { To = new(right, 0f) };
        }

        /// <summary>A ram on the longest stretch of floor free of pits and spawn points, when it has room to drive.</summary>
        public HazardPlacement? Ram()
        {
            var edges = new List<float> { -HalfWidth + 0.4f, HalfWidth - 0.4f };
            foreach (var pit in stage.Pits) edges.AddRange([pit.Left, pit.Right]);
            foreach (var x in stage.EnemyX.Append(Player)) edges.AddRange([x - SpawnClearance, x + SpawnClearance]);
            edges.Sort();
            var (from, to) = (0f, 0f);
            for (var i = 0; i + 1 < edges.Count; i++)
            {
                var (a, b) = (edges[i], edges[i + 1]);
                if (b - a > to - from && OnFloor((a + b) / 2f, (b - a) / 2f - 0.01f) && ClearOfSpawns((a + b) / 2f, (b - a) / 2f - 0.01f - SpawnClearance)) (from, to) = (a, b);
            }
            return to - from >= MinRamTrack ? new HazardPlacement(HazardKind.Ram, new(from + 0.35f, 0f)) { To = new(to - 0.35f, 0f) } : null;
        }

        /// <summary>A spiked box roaming the air over the enemies' half.</summary>
        public HazardPlacement RoamingBox() => new(HazardKind.WanderingBox, new(Middle + 1.8f, 3.8f)) { To = new(MathF.Min(HalfWidth - 0.5f, Middle + 8f), 7.8f) };
    }
}
