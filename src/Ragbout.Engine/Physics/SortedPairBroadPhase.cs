using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Ragbout.Engine.Physics;

/// <summary>
/// The physics world's broad phase: the library's dynamic tree of fattened boxes, with the pairs of each pass found and
/// handed on as the library's own broad phase does (every moved shape's box against the tree, each pair once, ordered
/// by the higher proxy id, then the lower), but sorted as plain 64-bit keys. The library sorts its pairs through a
/// comparison call per step of the sort, which made that sort the dearest single part of a step whenever game code
/// moved whole fighters: a shifted ragdoll brings some four hundred pairs to each pass.
/// </summary>
internal sealed class SortedPairBroadPhase : IBroadPhase
{
    const int NoProxy = -1;

    readonly DynamicTree<FixtureProxy> tree = new();
    readonly BroadPhaseQueryCallback collect;
    int[] moved = new int[16];
    int movedCount;
    ulong[] pairs = new ulong[64];
    int pairCount;
    int querying;

    public SortedPairBroadPhase() => collect = Collect;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = tree.AddProxy(ref aabb);
        ProxyCount++;
        Moved(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (var i = 0; i < movedCount; i++)
            if (moved[i] == proxyId) moved[i] = NoProxy;
        ProxyCount--;
        tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, Vector2 displacement)
    {
        if (tree.MoveProxy(proxyId, ref aabb, displacement)) Moved(proxyId);
    }

    public void TouchProxy(int proxyId) => Moved(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(Vector2 newOrigin) => tree.ShiftOrigin(newOrigin);

    /// <summary>Reports every pair of boxes that a moved shape's box overlaps, once each, in key order; then forgets the moves.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairCount = 0;
        for (var i = 0; i < movedCount; i++)
        {
            querying = moved[i];
            if (querying == NoProxy) continue;
            var box = tree.GetFatAABB(querying);
            tree.Query(collect, ref box);
        }
        movedCount = 0;
        Array.Sort(pairs, 0, pairCount);
        for (var i = 0; i < pairCount; i++)
        {
            var key = pairs[i];
            if (i > 0 && key == pairs[i - 1]) continue;
            callback((int)(uint)key, (int)(key >> 32));
        }
    }

    bool Collect(int proxyId)
    {
        if (proxyId == querying) return true;
        if (pairCount == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
        var (low, high) = proxyId < querying ? (proxyId, querying) : (querying, proxyId);
        pairs[pairCount++] = (ulong)(uint)high << 32 | (uint)low;
        return true;
    }

    void Moved(int proxyId)
    {
        if (movedCount == moved.Length) Array.Resize(ref moved, moved.Length * 2);
        moved[movedCount++] = proxyId;
    }
}
