using Ragbout.Content.Hazards;
using Ragbout.Content.Waves;

namespace Ragbout.Content.Stages;

/// <summary>
/// Which hazards a campaign node gets, by its tier and its place in the tier, laid out by the features of its stage
/// so that they shape the fight: a saw or a lift over the widest pit, spikes, fire or a crusher between the spawn
/// points, crates, a laser or a bomb behind the enemies, mines, meteors or spike sets behind the player, guns and
/// spikes in the walls, a turret, a bomber and a roaming box in the air, gates to escape through. The first nodes have none;
/// each tier brings harder ones, and the later nodes of a tier more of them. A hazard whose spot falls in a pit or
/// on a spawn point is left out.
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
        void Add(bool when, HazardPlacement? p)
        {
            if (when && p != null) list.Add(p);
        }
        switch (tier)
        {
            case 0:
                Add(index >= 3, s.Floor(HazardKind.SpikeStrip, s.BehindPlayer) is { } strip ? strip with { Variant = 1 } : null);
                Add(index >= 5, s.Floor(HazardKind.Crates, s.BehindEnemies));
                break;
            case 1:
                Add(true, s.SawOverPit());
                Add(true, s.Floor(HazardKind.Crates, s.BehindEnemies));
                Add(index >= 2, s.Floor(HazardKind.SpikeStrip, s.Middle) is { } middle ? middle with { Variant = 1 } : null);
                Add(index >= 4, s.Floor(HazardKind.Mine, s.BehindPlayer));
                break;
            case 2:
                Add(true, s.WidestPit is { } pit && pit.Right - pit.Left >= WidePit ? s.Lift(pit) : s.SawOverPit());
                Add(true, s.Floor(HazardKind.FireJet, s.Middle));
                Add(index >= 2, s.Floor(HazardKind.Crates, s.BehindEnemies) is { } crates ? crates with { Variant = 1 } : null);
                Add(index >= 3, new HazardPlacement(HazardKind.WallGun, new(-s.HalfWidth + 0.4f, 1f)) { Span = s.HalfWidth, Period = 3.5f });
                Add(index >= 4, s.Sky(HazardKind.MeteorShower, s.BehindPlayer) with { Span = 2f, Period = 7f });
                break;
            case 3:
                Add(true, s.Crusher());
                Add(true, s.WidestPit is { } rocky && rocky.Right - rocky.Left >= WidePit ? s.Rock(rocky) : s.SawOverPit());
                Add(true, s.Floor(HazardKind.Laser, s.BehindEnemies) is { } laser ? laser with { At = laser.At with { Y = 5.2f }, Span = 5.2f } : null);
                Add(index >= 1, s.Sky(HazardKind.MeteorShower, s.BehindPlayer) with { Span = 2f, Period = 6f });
                Add(index >= 2, new HazardPlacement(HazardKind.SpikeStrip, new(-s.HalfWidth, 2.6f)) { Variant = 2 });
                Add(index >= 2, new HazardPlacement(HazardKind.SpikeStrip, new(s.HalfWidth, 2.6f)) { Variant = 3 });
                Add(index >= 3, s.EscapeGate());
                Add(index >= 4, new HazardPlacement(HazardKind.Turret, new(s.Middle + 2.6f, 6.5f)) { Period = 5f });
                break;
            default:
                Add(true, s.Crusher());
                Add(true, s.WidestPit is { } deck && deck.Right - deck.Left >= WidePit ? s.FallingDeck(deck) : s.SawOverPit());
                Add(index < 5, s.Floor(HazardKind.TimeBomb, s.BehindEnemies) is { } bomb ? bomb with { Period = 25f } : null);
                Add(index >= 5, s.Ram());
                Add(true, s.SpikeSets());
                Add(index >= 1, s.GatePair());
                Add(index >= 2, new HazardPlacement(HazardKind.Bomber, new(-s.HalfWidth + 2f, 9.5f)) { Speed = (s.HalfWidth - 2f) * 2f / BomberCrossing / 60f, Period = BomberCrossing });
                Add(index >= 3, new HazardPlacement(HazardKind.WallGun, new(s.HalfWidth - 0.4f, 1f)) { Variant = 1, Span = s.HalfWidth, Period = 3f });
                Add(index >= 3, s.Floor(HazardKind.Vase, s.BehindPlayer - 1.6f));
                Add(index >= 4, s.RoamingBox());
                Add(index >= 4, s.Sky(HazardKind.RockFall, s.Middle + 2.2f) with { Period = 9f });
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

        /// <summary>A hazard standing on the floor at x; none when x is over a pit or on a spawn point.</summary>
        public HazardPlacement? Floor(HazardKind kind, float x, float half = 0.7f) =>
            OnFloor(x, half) && ClearOfSpawns(x, half) ? new HazardPlacement(kind, new(x, 0f)) : null;

        /// <summary>A hazard coming from the sky over x, its warning sign high over the floor.</summary>
        public HazardPlacement Sky(HazardKind kind, float x) => new(kind, new(x, 5.5f));

        public HazardPlacement? SawOverPit() => WidestPit is { } pit && pit.Right - pit.Left >= 2.2f
            ? new HazardPlacement(HazardKind.Saw, new(pit.Left + 0.5f, 1.5f)) { To = new(pit.Right - 0.5f, 3.8f) }
            : new HazardPlacement(HazardKind.SawLoop, new(Middle, 0f)) { Path = [new(-2.5f, 4.5f), new(2.5f, 4.5f), new(0f, 6.5f)] };

        public HazardPlacement Lift(StagePit pit) =>
            new(HazardKind.Lift, new((pit.Left + pit.Right) / 2f, -0.17f)) { Size = MathF.Min(2f, pit.Right - pit.Left - 0.6f), Span = 3f };

        public HazardPlacement Rock(StagePit pit) => new(HazardKind.CrumblingRock, new((pit.Left + pit.Right) / 2f, 1.2f)) { Size = 2f };

        public HazardPlacement FallingDeck(StagePit pit) => new(HazardKind.FallingPlatform, new((pit.Left + pit.Right) / 2f, -0.17f)) { Size = 2f };

        /// <summary>A crusher over the middle of the two spawn points, stopping well above the floor.</summary>
        public HazardPlacement Crusher() => new(HazardKind.Crusher, new(Middle, 6.3f)) { Size = 2f, Span = 4.4f };

        public HazardPlacement? SpikeSets()
        {
            var x = Player - 3.3f;
            return OnFloor(x, 1.3f) && ClearOfSpawns(x, 1.3f) ? new HazardPlacement(HazardKind.SpikeSets, new(x - 0.7f, 0f)) { To = new(x + 0.7f, 0f), Period = 5f } : null;
        }

        /// <summary>An open gate behind the player that lets it escape to the floor just past the crusher.</summary>
        public HazardPlacement? EscapeGate()
        {
            var exit = Middle + 2.3f;
            var gate = Floor(HazardKind.Gate, BehindPlayer - 1.2f);
            return gate != null && OnFloor(exit, 0.6f) && ClearOfSpawns(exit, 0.2f) ? gate with { To = new(exit, 0f) } : null;
        }

        /// <summary>Gates near both walls that open in turn.</summary>
        public HazardPlacement? GatePair()
        {
            var (left, right) = (-HalfWidth + 1.3f, HalfWidth - 1.3f);
            return OnFloor(left, 0.9f) && OnFloor(right, 0.9f) && OnFloor(left + 1.6f, 0.5f) && OnFloor(right - 1.6f, 0.5f)
                ? new HazardPlacement(HazardKind.GatePair, new(left, 0f)) { To = new(right, 0f) }
                : null;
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
